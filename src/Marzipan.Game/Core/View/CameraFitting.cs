namespace Marzipan.Game;

/// <summary>Sizes its camera for the screen's shape, so that a squarer screen still shows the room's width.</summary>
public sealed class A111 : Component, IScreenListener
{
    private const float WideAspect = 16f / 9, WideSize = 5.4f;
    private const float SquareAspect = 4f / 3, SquareSize = 7.2f;

    /// <summary>The camera's half height for a screen of this width to height.</summary>
    public static float SizeFor(float aspect) =>
        float.Lerp(WideSize, SquareSize, Math.Clamp((WideAspect - aspect) / (WideAspect - SquareAspect), 0, 1));

    public void Change() => Node.Require<Camera>().Size = SizeFor(World.ScreenSize.X / World.ScreenSize.Y);

    public void OnScreenResized() => Change();

    protected override void OnStart() => Change();
}

/// <summary>
/// The base of the camera fitters that compare the screen with the one the scene was drawn for. Each fits from the size
/// that the camera was given, so that fitting again for another screen does not build on the last fit.
/// </summary>
public abstract class DesignFitter : Component, IScreenListener
{
    public float width = 1920, height = 1080;

    private float? givenSize;

    /// <summary>Above 1 when the screen is narrower than the design.</summary>
    protected float Narrowness => width / height / (World.ScreenSize.X / World.ScreenSize.Y);

    public void OnScreenResized()
    {
        if (givenSize is { } size) Node.Require<Camera>().Size = Fit(size);
    }

    protected abstract float Fit(float size);

    protected override void OnCreate()
    {
        var camera = Node.Require<Camera>();
        givenSize = camera.Size;
        camera.Size = Fit(camera.Size);
    }
}

/// <summary>Enlarges its camera's view on a narrow screen, so that the whole design width stays visible.</summary>
public sealed class CamMatchWidth : DesignFitter
{
    public bool isExpand;

    protected override float Fit(float size) => isExpand && Narrowness > 1 ? size * Narrowness : size;
}

/// <summary>Fits a camera, whose size was given as the whole view's height, to the design width.</summary>
public sealed class CameraUtil : DesignFitter
{
    protected override float Fit(float size)
    {
        var scaled = size * Narrowness;
        World.Log.Info($"aa:{size}");
        World.Log.Info($"bb:{scaled}");
        return scaled / 2;
    }
}
