namespace Marzipan.Game;

/// <summary>Sizes its camera for the screen's shape, so that a squarer screen still shows the room's width.</summary>
public sealed class A111 : Component
{
    private const float WideAspect = 16f / 9, WideSize = 5.4f;
    private const float SquareAspect = 4f / 3, SquareSize = 7.2f;

    public void Change()
    {
        var squareness = (WideAspect - World.ScreenSize.X / World.ScreenSize.Y) / (WideAspect - SquareAspect);
        Node.Require<Camera>().Size = float.Lerp(WideSize, SquareSize, Math.Clamp(squareness, 0, 1));
    }

    protected override void OnStart() => Change();
}

/// <summary>The base of the camera fitters that compare the screen with the one the scene was drawn for.</summary>
public abstract class DesignFitter : Component
{
    public float width = 1920, height = 1080;

    /// <summary>Above 1 when the screen is narrower than the design.</summary>
    protected float Narrowness => width / height / (World.ScreenSize.X / World.ScreenSize.Y);
}

/// <summary>Enlarges its camera's view on a narrow screen, so that the whole design width stays visible.</summary>
public sealed class CamMatchWidth : DesignFitter
{
    public bool isExpand;

    protected override void OnCreate()
    {
        if (isExpand && Narrowness > 1) Node.Require<Camera>().Size *= Narrowness;
    }
}

/// <summary>Fits a camera, whose size was given as the whole view's height, to the design width.</summary>
public sealed class CameraUtil : DesignFitter
{
    protected override void OnCreate()
    {
        var camera = Node.Require<Camera>();
        var size = camera.Size * Narrowness;
        World.Log.Info($"aa:{camera.Size}");
        World.Log.Info($"bb:{size}");
        camera.Size = size / 2;
    }
}
