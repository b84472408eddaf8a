using Marzipan.Desktop;

namespace Marzipan.Tools;

/// <summary>
/// Thirty photos taken in Thimble Hall's photo booth, all but two thrown in the bin: what the managed heap and the
/// native heap hold afterwards, after a full collection, against what they held after the first photo.
/// </summary>
internal static class ThirtyPhotos
{
    private const double Megabyte = 1 << 20;
    private const int Photos = 30, KeptEvery = 10;

    /// <summary>The two photos kept hold 0.8 MB of pixels between them; all thirty would hold 11.</summary>
    private const double NativeToleranceMegabytes = 4;

    public static void Measure(Stage stage, Report report)
    {
        var player = stage.Player;
        var from = player.Room;
        if (from != SceneNameType.SelectRoom) player.GoBack();
        player.Enter(SceneNameType.Floor2);
        var booth = player.Visit("photo-booth").Require<TakePicture>();
        var bin = player.Castle.ActiveScene_Tf!.GetBelow<Trash>()!;
        var mouth = Bounds.Enclosing([.. bin.SurfacePoints]).Center - new Vector2(0, 1);
        Shoot(player, booth);
        player.Carry(booth.lastPhoto!, mouth);
        player.Wait(2);
        var (managed, native) = Held();
        for (var photo = 1; photo < Photos; photo++)
        {
            player.PanTo(booth.Node.X);
            Shoot(player, booth);
            if (photo % KeptEvery != 0)
            {
                player.Carry(booth.lastPhoto!, mouth);
                player.Wait(2);
            }
        }
        var (managedAfter, nativeAfter) = Held();
        var kept = $"{booth.takePhoto.LivePictures} pictures held, after the first photo was thrown away";
        report.Add("managed growth over thirty photos", (managedAfter - managed) / Megabyte, Growth.ManagedToleranceMegabytes,
            "MB", kept);
        if (native is { } before && nativeAfter is { } after)
            report.Add("native growth over thirty photos", (after - before) / Megabyte, NativeToleranceMegabytes, "MB", kept);
        player.GoBack();
        if (from == SceneNameType.SelectRoom) return;
        player.Enter(from);
        player.PanTo(0);
    }

    private static void Shoot(Player player, TakePicture booth)
    {
        player.Tap(booth.start.Node);
        player.Until(() => booth.canClick, "the photo");
        player.Wait(0.5f);
    }

    private static (long Managed, long? Native) Held()
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.GiveBack();
        return (managed, NativeHeap.BytesInUse());
    }
}
