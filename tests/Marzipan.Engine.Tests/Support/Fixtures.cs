namespace Marzipan.Engine.Tests;

/// <summary>The tests' own resources: a drawing of a chest, and half a second of a loud tone.</summary>
public static class Fixtures
{
    public static ResourceFolder Resources { get; } = new(Path.Combine(AppContext.BaseDirectory, "Fixtures"));
}
