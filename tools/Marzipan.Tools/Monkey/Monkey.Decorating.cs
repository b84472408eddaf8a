namespace Marzipan.Tools;

// The monkey furnishing a floor: now and then it opens the catalogue, turns to a page, scrolls it, and pulls an entry out
// into the room, as a child does who has found the catalogue; then it shuts the catalogue, or plays on with it open.
internal sealed partial class Monkey
{
    /// <summary>Where on the screen the catalogue's page is scrolled: near the right edge, halfway down.</summary>
    private static readonly Vector2 PageGrip = new(0.99f, 0.57f);

    private bool IsCatalogueOpen => FurnitureGlobal.Existing(player.World)?.isEditingFurniture == true;

    private void Decorate()
    {
        if (!player.Room.IsFloor || InASalonGame)
        {
            Tap(eyes.Button());
            return;
        }
        hands.LiftAll();
        if (!IsCatalogueOpen)
        {
            Tap(eyes.PanelButton());
            if (!IsCatalogueOpen) return;
            hands.Pause(40);
        }
        // Now and then the page least looked through.
        if (eyes.CataloguePage is { Count: > 0 } pages && OneIn(3))
        {
            var page = Enumerable.Range(0, pages.Count).MinBy(page => Coverage.PulledFrom.GetValueOrDefault(page) + random.NextSingle());
            Tap(eyes.CatalogueTab(page));
        }
        var grip = PageGrip * player.World.ScreenSize;
        for (var strokes = random.Next(eyes.HasUnpulledInView ? 0 : 2, 7); strokes > 0; strokes--)
        {
            // Down the page, mostly: what has not been seen lies further on.
            var by = (eyes.TowardsUnpulled() ?? (OneIn(4) ? 1 : -1)) * player.World.ScreenSize.Y * Between(0.25f, 0.6f);
            Stroke(grip - new Vector2(0, by / 2), grip + new Vector2(0, by / 2));
        }
        if (eyes.CatalogueEntry() is { } item && player.TryAim(item.Node) is { } entry)
        {
            if (Coverage.Pulled.Add(item.furnitureType))
                Coverage.PulledFrom[eyes.CataloguePage.Page] = Coverage.PulledFrom.GetValueOrDefault(eyes.CataloguePage.Page) + 1;
            var finger = hands.Press(entry);
            hands.Move(finger, entry - new Vector2(150, 0), 0.05f);
            hands.Move(finger, eyes.Anywhere() * new Vector2(0.75f, 1), Between(0.15f, 0.4f));
            if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
            Coverage.Did("pulled something out of the catalogue");
        }
        if (OneIn(3)) Tap(eyes.PanelButton());
    }
}
