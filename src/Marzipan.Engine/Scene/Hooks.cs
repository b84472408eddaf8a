namespace Marzipan.Engine;

// A component takes part in a stage of the frame by implementing its interface, so the rest cost nothing per frame.
// Each is called only while the component is live and has started.

/// <summary>Called once a frame, after input.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>Called every <see cref="World.FixedStep"/> seconds, before input.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}

/// <summary>Called once a frame, after tweens and before routines: puppets, particles.</summary>
public interface IAnimated
{
    void Animate(float seconds);
}

/// <summary>Called once a frame, after routines and before drawing.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>Told when the window gains or loses the focus.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool focused);
}

/// <summary>Told that the program is about to end, while everything is still in place.</summary>
public interface IQuitListener
{
    void OnQuit();
}

/// <summary>Told, also while hidden, that the screen has taken another size.</summary>
public interface IScreenListener
{
    void OnScreenResized();
}
