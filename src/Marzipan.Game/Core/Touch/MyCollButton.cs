namespace Marzipan.Game;

/// <summary>Something in the world that can only be tapped: a door, a switch, a toy.</summary>
public class MyCollButton : Touchable
{
    private const float PixelsPerUnit = 100;

    public readonly Signal OnMouseDown_ = new();
    public readonly Signal OnMouseUp_ = new();
    public readonly Signal OnMouseClick = new();

    /// <summary>The press was taken away, so neither a release nor a click will follow.</summary>
    public readonly Signal OnPressCancelled = new();

    public bool canClick = true;
    public bool clickPlaySound = true;

    /// <summary>How far the finger may slip, in world units, for a press to be a click.</summary>
    public float canClickDis = 0.3f;

    public Vector3 clickPos_W;
    public Vector2 mouseDownPos_W, mouseUpPos_W;
    public Vector2 mouseDownPos, mouseUpPos;

    public virtual void MouseDown() { }

    public virtual void MouseUp() => DecMouseClick();

    public virtual void DecMouseClick()
    {
        var steady = Vector2.Distance(mouseDownPos_W, mouseUpPos_W) < canClickDis
                     && Vector2.Distance(mouseDownPos, mouseUpPos) < canClickDis * PixelsPerUnit;
        if (!steady || !canClick) return;
        clickPos_W = mouseUpPos_W.WithZ(0);
        if (clickPlaySound) Rooms.PlayClickSound();
        OnMouseClick.Raise(this);
    }

    public virtual bool CanClick() => canClick;

    protected override void OnStart()
    {
        TouchFrame.Instance(World);
        if (Node.Get<Collider>() is null) Node.AddHitbox();
        OnMouseDown_.Add(MouseDown);
        OnMouseUp_.Add(MouseUp);
        if (Node.GetAbove<IPlaysOwnClickSound>() is not null) clickPlaySound = false;
    }

    protected override void OnDestroy()
    {
        OnMouseDown_.Clear();
        OnMouseUp_.Clear();
        OnMouseClick.Clear();
    }
}

/// <summary>Marks a cupboard or the like whose own sounds replace the click of every button on it or inside it.</summary>
public interface IPlaysOwnClickSound;
