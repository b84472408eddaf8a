namespace Marzipan.Game;

/// <summary>
/// The photo booth: a character stands before one of its backgrounds, which its arrows change, each with its number; its
/// shutter flashes and a photo of her on that background slides out of its slot, to be carried away.
/// </summary>
public sealed class TakePicture : MyCollButton
{
    private const float FlashOnSeconds = 0.1f, FlashOffSeconds = 1, SlideSeconds = 0.1f;

    /// <summary>What the photos are taken of.</summary>
    public RenderTexture? renderTexture;

    public readonly TakePhoto takePhoto = new();

    /// <summary>The printed photo: a goods item whose child "Photo" shows the picture, printed by its <see cref="PhotoPrint"/>.</summary>
    public Template photo_Obj = null!;

    /// <summary>The backgrounds, and the number shown for each, by the same index.</summary>
    public Sprite[] allBg = [], allnumber = [];

    public SpriteRenderer bg = null!, number = null!;

    /// <summary>The background shown.</summary>
    public int index;

    /// <summary>Previous background, next background, and the shutter.</summary>
    public MyCollButton left = null!, right = null!, start = null!;

    /// <summary>Where a photo comes out, and where it slides to.</summary>
    public Node start_Tf = null!, end_Tf = null!;

    public SpriteRenderer flashLight_Big = null!, flashLight_Small = null!;

    /// <summary>How large a photo's picture is drawn, against its pixels: the photo is smaller than what it shows.</summary>
    public float photoScale = 1;

    /// <summary>The photo printed last.</summary>
    public Node? lastPhoto;

    protected override void OnStart()
    {
        base.OnStart();
        flashLight_Big = Node.Find("FlashLight_Big")!.Require<SpriteRenderer>();
        flashLight_Small = Node.Find("FlashLight_Small")!.Require<SpriteRenderer>();
        foreach (var flash in (SpriteRenderer[])[flashLight_Big, flashLight_Small]) flash.Color = flash.Color.WithAlpha(0);
        takePhoto.renderTexture = renderTexture;
        Listen(start.OnMouseClick, Shutter);
        Listen(left.OnMouseClick, Previous);
        Listen(right.OnMouseClick, Next);
        ShowBackground();
    }

    public void Previous()
    {
        index = (index == 0 ? allBg.Length : index) - 1;
        ShowBackground();
    }

    public void Next()
    {
        index = index + 1 == allBg.Length ? 0 : index + 1;
        ShowBackground();
    }

    /// <summary>
    /// Flashes and prints a photo. The shutter itself stays locked until the photo is out: a second tap during the flash
    /// would print a second photo over the first.
    /// </summary>
    public void Shutter()
    {
        Audio.PlaySound(SoundType.paizhao);
        (canClick, start.canClick) = (false, false);
        Node.Sequence()
            .Then(flashLight_Big.FadeTo(1, FlashOnSeconds)).With(flashLight_Small.FadeTo(1, FlashOnSeconds))
            .Then(flashLight_Big.FadeTo(0, FlashOffSeconds)).With(flashLight_Small.FadeTo(0, FlashOffSeconds))
            .OnComplete(PrintPhoto);
    }

    private void PrintPhoto()
    {
        // Made in the room, not inside the booth, which stands in the room's ground: a photo made there would take the
        // ground for its container before it lies in it, and a finger taking it as it slides would count it out unasked.
        var photo = lastPhoto = Pool.CreateObject(photo_Obj, start_Tf.Position, Castle.RoomOf(Node));
        photo.Require<PhotoPrint>().Print(takePhoto, photoScale);
        var goods = photo.Require<Goods>();
        // Out of the slot, it lies where it slid to, as anything let go there would.
        Tween.Replace(ref goods.moveX_Tween, photo.MoveTo(end_Tf.XY, SlideSeconds).OnComplete(goods.HitVessel));
        (canClick, start.canClick) = (true, true);
    }

    private void ShowBackground()
    {
        if (allBg.Length == 0) return;
        bg.Sprite = allBg[index];
        number.Sprite = allnumber[index];
    }
}
