namespace Marzipan.Game;

/// <summary>A dragon plush: it wriggles while carried, hugs in a character's hand, and sits still elsewhere.</summary>
public sealed class DragonToys : Toys_F
{
    public Puppet? ani;
    public string normal = "normal", inhand = "inhand", ondrag = "ondrag";

    /// <summary>Once it has landed, wherever that was.</summary>
    public override void MouseUp()
    {
        base.MouseUp();
        ani!.Play(parentVessel is CharaHandVessel ? inhand : normal);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ani ??= Node.GetBelow<Puppet>()!;
        MyOnTouchDown.Add(() => ani.Play(ondrag));
    }
}
