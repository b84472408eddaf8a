namespace Marzipan.Game;

/// <summary>A bottle or decoration drawn out of the free-decoration row, which the pool may hand out again later.</summary>
public interface IFreeTool
{
    /// <summary>Binds the tool to the running recipe and its food.</summary>
    void Bind();
}
