using System.Text;

namespace Marzipan.Engine;

/// <summary>What a GET brought back: nothing at all (a network error), or a status with a body.</summary>
public sealed record WebAnswer(bool NetworkError, int Status, byte[] Body)
{
    public static WebAnswer Unreachable { get; } = new(true, 0, []);

    public static WebAnswer NotFound { get; } = new(false, 404, []);

    public static WebAnswer Found(byte[] body) => new(false, 200, body);
}

/// <summary>The platform's web: answers a GET of a whole address, at once or later.</summary>
public interface IWebClient
{
    void Get(World world, string address, Action<WebAnswer> answer);
}

/// <summary>
/// One GET of text or of an image. It is done when its answer has come, and never in the frame that sent it, so that
/// a routine that retries a failed request waits at least a frame between tries.
/// </summary>
public sealed class WebRequest : IPending
{
    private readonly World world;
    private readonly long sentIn;
    private WebAnswer? answer;

    internal WebRequest(World world, string address)
    {
        (this.world, sentIn, Address) = (world, world.Frame, address);
        if (world.Setup.Web is { } web) web.Get(world, address, reply => answer = reply);
        else answer = WebAnswer.Unreachable;
    }

    public string Address { get; }

    public bool IsDone => answer is not null && world.Frame > sentIn;

    /// <summary>Nothing came back: no network, or no such host.</summary>
    public bool isNetworkError => IsDone && answer!.NetworkError;

    /// <summary>A reply came, and it was a refusal.</summary>
    public bool isHttpError => IsDone && answer is { NetworkError: false, Status: < 200 or >= 300 };

    public bool Succeeded => IsDone && !isNetworkError && !isHttpError;

    public long responseCode => IsDone ? answer!.Status : 0;

    public byte[] data => Succeeded ? answer!.Body : [];

    public string text => Encoding.UTF8.GetString(data);

    /// <summary>The reply as a picture no larger than the given side, or none when it is not one.</summary>
    public Picture? Picture(int largestSide) => Succeeded ? Engine.Picture.FromPng(data, largestSide, out _) : null;
}

public sealed partial class World
{
    /// <summary>Sends a GET; with no web given, every request fails as if there were no network.</summary>
    public WebRequest Get(string address) => new(this, address);
}
