/*
 * Plays dressing and make-up through simulated taps and drags, then checks what the wearers and
 * the loose outfits have become. Taking an outfit off a hanger or mannequin makes a new
 * UndressedClothes in the scene, so the tests list the loose ones before and after to find it, or
 * look it up by name. Strip and Dress move outfits between wearers, while TipTo and
 * HoldToFaceUnheard bring a brush to a face. Each test begins with its own visit to a floor, and
 * the waits after a gesture let its result settle before it is checked.
 */
using static Marzipan.Game.Tests.Objects.Errands;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>Hangers, mannequins, things to wear and make-up.</summary>
public class DressingJourneyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_hanger_and_mannequin_hands_over_one_outfit_that_is_dropped_once(bool byTap)
    {
        var player = Visiting(SceneNameType.Floor2);
        // The list is made before the loop, because taking and binning outfits changes the scene
        // while it runs.
        var sources = player.Scene.GetAllBelow<ItemSource>().Where(source => source.Node.Get<SetClothes>() is not null).ToList();
        Assert.NotEmpty(sources);
        foreach (var source in sources)
        {
            // Both are read before the touch: a mannequin's clothesName is null once it is
            // stripped, and the earlier list of loose outfits is what singles out the new one.
            var (outfit, before) = (source.Node.Require<SetClothes>().clothesName, Loose(player));
            player.PanTo(source.Node.X);
            if (byTap) player.Tap(source.Node);
            else player.Drag(player.Aim(source.Node), new(960, 980));
            player.Wait(1.2f);

            var folded = Assert.Single(Loose(player).Except(before));
            Assert.Equal(outfit, folded.clothesName);
            Assert.NotNull(folded.parentVessel);
            player.CheckCounts();
            // Binning the outfit leaves the floor clear for the next source, and Bin also waits
            // long enough for things to grow again.
            player.Bin(folded);
        }
    }

    /// <summary>
    /// Probes every rail with a grid of points and compares the hanger that would take each touch
    /// with the one whose hook is nearest. Faults are gathered instead of asserted one by one, so
    /// that a single run shows the whole pattern.
    /// </summary>
    [Fact]
    public void A_touch_anywhere_on_an_outfit_on_a_rail_takes_it_and_neighbours_share_the_rail_halfway()
    {
        var player = Visiting(SceneNameType.Floor2);
        List<string> faults = [];
        // Hangers that share the node two levels above them count as one rail.
        foreach (var rail in player.Scene.GetAllBelow<WardrobeClothes>().GroupBy(hanger => hanger.Node.Parent!.Parent!))
        {
            // The left to right order matters further down, where the first and the last hanger
            // are taken as the outer ones.
            var hangers = rail.OrderBy(hanger => hanger.Node.X).ToList();
            player.PanTo(rail.Key.X);
            // The points cover the drawn outfit together with the box around its hook, so a spot
            // that lies in only one of the two is tried as well.
            var touches = hangers.SelectMany(hanger => Across(hanger.clothes_SR.Bounds.Union(HeldTill.Moved(hanger.Node.XY))));
            foreach (var point in touches)
            {
                // The outfit on the nearer hook, unless the touch is all but halfway between two.
                var nearer = hangers.OrderBy(hanger => MathF.Abs(hanger.Node.X - point.X)).ToList();
                // With hooks at 0 and 1, a touch at 0.505 is 0.505 and 0.495 away; the difference
                // of 0.01 is too close to call and is skipped. At 0.52 the difference is 0.04 and
                // the touch is judged. Reading nearer[1] needs at least two hangers on each rail.
                if (MathF.Abs(MathF.Abs(nearer[1].Node.X - point.X) - MathF.Abs(nearer[0].Node.X - point.X)) < 0.02f) continue;
                // The pattern matches even when nothing is there to touch, so an empty spot is
                // reported as a fault too.
                if (player.TouchableAt(player.ToScreen(point)) is var taker && taker != nearer[0])
                    faults.Add($"{point - nearer[0].Node.XY} from {nearer[0].Node.Path} takes {taker?.Node.Path ?? "nothing"}");
            }

            // The outer skirts of the first and the last outfit, by a tap.
            foreach (var (hanger, side) in (ReadOnlySpan<(WardrobeClothes, int)>)[(hangers[0], -1), (hangers[^1], 1)])
            {
                var (drawn, before) = (hanger.clothes_SR.Bounds, Loose(player));
                // Binning the previous outfit scrolled the room to the bin, so the rail has to be
                // brought back before aiming.
                player.PanTo(rail.Key.X);
                player.Tap(player.ToScreen(new(side < 0 ? drawn.Min.X + 0.05f : drawn.Max.X - 0.05f, drawn.Center.Y)));
                player.Wait(1.2f);
                var folded = Loose(player).Except(before).SingleOrDefault();
                // A tap that took nothing leaves folded null, which differs from the hanger's
                // outfit and so is recorded like a wrong one.
                if (folded?.clothesName != hanger.setclothes.clothesName)
                    faults.Add($"a tap on the outer side of {hanger.Node.Path} took {folded?.clothesName ?? "nothing"}");
                if (folded is not null) player.Bin(folded);
            }
        }
        // At most 40 faults are printed, since one misplaced hanger can fail at a great many grid
        // points.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    [Fact]
    public void A_stripped_mannequin_takes_another_outfit_but_the_dress_form_takes_no_trousers()
    {
        var player = Visiting(SceneNameType.Floor2);
        var (form, knight) = (player.Scene["dress-form"].GetBelow<SetClothes>()!, player.Scene["knight"].GetBelow<SetClothes>()!);
        // The sides keep the two apart on the floor: the gown is let go at screen x 560 and the
        // armour at 960.
        var (gown, armour) = (Strip(player, form, -1), Strip(player, knight, 1));

        // The form is empty at this point, so if it stays empty it has refused the armour and was
        // not merely occupied.
        Dress(player, form, armour);
        Assert.Null(form.clothesName);
        Dress(player, knight, gown);
        Assert.Equal("ball-gown-blue", knight.clothesName);
        // Strip runs before Dress, so the knight is bare again by the time the form gets its gown
        // back. This shows that the form still accepts an outfit after turning one away.
        Dress(player, form, Strip(player, knight, 1));
        Assert.Equal("ball-gown-blue", form.clothesName);
        player.CheckCounts();
    }

    [Fact]
    public void A_character_in_the_tray_is_dressed_there_even_after_being_left_in_the_dolls_house()
    {
        var player = Visiting(SceneNameType.Floor2);
        var child = player.Child("aaron");
        player.Bring(child, player.Surface("doll-house", "floor-3"));
        player.GoBack();
        player.Enter(SceneNameType.Floor4);
        // The same character is checked in both rooms: it can be dressed at full size on Floor4,
        // and can't be once the player is back on Floor2, where it was left in the doll's house.
        Assert.True(child.setClothes.canUse);
        Assert.Equal(1, child.Node.LocalScale.X, 0.01f);
        player.GoBack();
        player.Enter(SceneNameType.Floor2);
        Assert.False(child.setClothes.canUse);

        var armour = Strip(player, player.Scene["knight"].GetBelow<SetClothes>()!, 0, y: 560);
        var seated = (Character)player.FindInTray("connor");
        player.Carry(armour.Node, seated.setClothes.forHitPoint!.XY, byMiddle: true);
        Assert.Equal("knight-navy", seated.setClothes.clothesName);
        // The outfit that the armour replaced must turn up loose, exactly once, and with a
        // container of its own.
        Assert.NotNull(Loose(player).Single(old => old.clothesName == "dungarees-blue").parentVessel);
        player.CheckCounts();
    }

    [Theory]
    [InlineData("lipstick", false)]
    [InlineData("blusher-brush", false)]
    [InlineData("powder-puff", true)]
    public void Make_up_held_to_a_face_shows_for_a_while_even_if_the_room_is_left(string name, bool leaves)
    {
        var player = Visiting(SceneNameType.Floor3);
        var child = (Character)player.Bring(player.Figure("gemma"), new Vector2(17.5f, -3));
        var (brush, face) = ((HuaZhuang)player.Thing(name), child.Node.GetBelow<CharaTouVessel>()!.HitPointTf);
        // The brush is first held 2 units to the side of the face, so that reaching the face is a
        // separate movement.
        player.Fetch(brush, face.XY + new Vector2(2, 0));
        player.Steer(brush.Node, TipTo(brush, face));
        player.Wait(0.8f);
        player.Release();
        player.Wait(0.6f);
        Assert.Equal(CharacterFace.huazhuang, child.GetNowFace());
        // Let go at the face, the brush must end up in one of the child's hands.
        Assert.Contains(brush.parentVessel, (Vessel[])[child.lArm_Hand, child.rArm_Hand]);
        Assert.Equal(0, TouchFrame.Instance(player.World).fingerCount);

        // Leaving straight after the make-up shows checks that it still wears off and that the
        // face can change again.
        if (leaves) player.Revisit();
        player.Wait(8);
        Assert.True(child.canChangeFace && child.GetNowFace() == CharacterFace.moren);
        player.CheckCounts();
    }

    [Fact]
    public void Make_up_passes_over_a_hidden_head_and_wears_off_while_its_wearer_is_hidden()
    {
        var player = Visiting(SceneNameType.Floor3);
        var child = (Character)player.Bring(player.Figure("gemma"), new Vector2(17.5f, -3));
        var (brush, face) = ((HuaZhuang)player.Thing("lipstick"), child.Node.GetBelow<CharaTouVessel>()!.HitPointTf);
        // This hides the child, so the brush is held to a face that is there by position only.
        player.TapFurnitureButton();
        HoldToFaceUnheard(player, brush, face);

        foreach (var seconds in (float[])[0.6f, 9])
        {
            // A second finger presses the button while the first still holds the brush to the
            // face. The first pass shows the child, who is made up within 0.6 seconds; the second
            // hides her again, and 9 seconds are enough for it to wear off.
            player.Press(player.Aim(player.Node("FurnitureButton")), finger: 1);
            player.Release(1);
            player.Wait(seconds);
            Assert.Equal(child.Node.Active ? CharacterFace.huazhuang : CharacterFace.moren, child.GetNowFace());
        }

        // The expected face above depends on whether the child is active, so this pins down that
        // the last pass really ended with her hidden.
        Assert.True(child is { Node.Active: false, canChangeFace: true });
    }

    [Fact]
    public void Make_up_passes_over_a_head_that_is_switched_off()
    {
        var player = Visiting(SceneNameType.Floor3);
        var brush = (HuaZhuang)player.Bring(player.Thing("lipstick"), new Vector2(16, -2.4f));
        var locked = player.FindInTray("ryan");
        HoldToFaceUnheard(player, brush, locked.Node.GetBelow<CharaTouVessel>()!.HitPointTf);
        // The brush is still held, so the silence did not come from its having been dropped.
        Assert.True(brush.touchOn);
    }

    [Fact]
    public void A_hat_glasses_and_wings_are_worn_together_and_each_comes_off_again()
    {
        var player = Visiting(SceneNameType.Floor3);
        var child = player.Bring(player.Figure("gemma"), player.OpenFloor);
        var (head, back) = (child.Node.GetBelow<CharaTouVessel>()!, child.Node.GetBelow<CharaWingVessel>()!);
        (string Name, CharaVessel Point)[] pieces = [("top-hat", head), ("heart-glasses", head), ("angel-wings", back)];
        foreach (var (name, point) in pieces) player.Bring(player.Thing(name), point.HitPointTf.XY, byMiddle: true);
        // Checked only after all three are on, so a piece that pushed off an earlier one would be
        // noticed.
        Assert.All(pieces, piece => Assert.Same(piece.Point, player.Thing(piece.Name).parentVessel));

        foreach (var (name, _) in pieces)
            Assert.False(player.Bring(player.Thing(name), player.OpenFloor + new Vector2(-4, 0)).Node.IsWithin(child.Node));
        // The head's own record of what it wears must be emptied as well, not just the pieces
        // moved away.
        Assert.Empty(head.wearTouShiType);
        player.CheckCounts();
    }

    [Theory]
    [InlineData("ball-gown-gold")]
    [InlineData("dungarees-pink")]
    [InlineData("snow-queen-lilac")]
    public void An_outfit_let_go_over_the_upper_body_is_put_on_and_not_worn_as_a_hat(string outfit)
    {
        var player = Visiting(SceneNameType.Floor2);
        var hanger = player.Scene.GetAllBelow<WardrobeClothes>().Single(hanger => hanger.setclothes.clothesName == outfit);
        player.TakeOut("gemma");
        var child = player.Bring(player.Figure("gemma"), new Vector2(hanger.Node.X + 2.5f, -4.4f));
        var (slot, head) = (child.Node.Require<SetClothes>(), child.Node.GetBelow<CharaTouVessel>()!);
        player.PanTo(hanger.Node.X);

        // By the hook, as a child takes it, and down until it hangs over the chest with its middle above the body point.
        var hook = hanger.clothes_SR.Bounds.Max with { X = hanger.clothes_SR.Bounds.Center.X } - new Vector2(0, 0.15f);
        player.Press(player.ToScreen(hook));
        player.Move(player.ToScreen(hook - new Vector2(0, 0.3f)), 0.2f);
        // The small pull downwards has turned the hanging outfit into a loose one, and touchOn
        // marks the one under the finger.
        var held = player.Scene.GetAllBelow<UndressedClothes>().Single(loose => loose.touchOn);
        // The distance from the outfit's middle to the finger. Added to a target, it puts the
        // middle there and not the hook: with a grip of 1.2 above the middle, a finger at 3.0
        // leaves the middle at 1.8.
        var grip = hook - new Vector2(0, 0.3f) - held.this_Coll2D.Bounds.Center;
        player.Move(player.ToScreen(slot.forHitPoint!.XY + new Vector2(0, 0.8f) + grip), 0.3f);
        // Guards the test itself: nearer to the body point, the outfit would no longer be the
        // awkward case that could pass for a hat.
        Assert.True(Vector2.Distance(held.this_Coll2D.Bounds.Center, slot.forHitPoint.XY) >= 0.7f);
        player.Release();
        player.Wait(1.2f);

        Assert.Equal(outfit, slot.clothesName);
        Assert.Empty(head.hatGoodss);
        player.CheckCounts();
    }

    /// <summary>Where a brush is held for its tip to touch a face.</summary>
    private static Vector2 TipTo(HuaZhuang brush, Node face) => face.XY + brush.Node.XY - brush.huaZhuangPoint.XY;

    /// <summary>Holds a brush's tip to a face that it must pass over: it gets there, and nothing is heard.</summary>
    private static void HoldToFaceUnheard(Player player, HuaZhuang brush, Node face)
    {
        player.Hold(brush.Node, TipTo(brush, face));
        player.Wait(1);
        // Without this, a brush that never reached the face would pass as silent.
        Assert.True(Vector2.Distance(face.XY, brush.huaZhuangPoint.XY) < 0.5f);
        Assert.DoesNotContain(SoundType.huaZhuang, player.Sounds);
    }

    /// <summary>Where a hanger used to take touches, around its hook; its right-hand neighbour won where the two met.</summary>
    private static readonly Bounds HeldTill = new(new(-0.36f, -1.5f), new(0.36f, 0));

    /// <summary>Points spread over a box, a little inside its edges.</summary>
    private static IEnumerable<Vector2> Across(Bounds box)
    {
        // A box 0.2 wide that begins at 0 gets columns at 0.02, 0.08 and 0.14; one no wider than
        // 0.04 gets none.
        const float Step = 0.06f, Inset = 0.02f;
        for (var x = box.Min.X + Inset; x < box.Max.X - Inset; x += Step)
            for (var y = box.Min.Y + Inset; y < box.Max.Y - Inset; y += Step) yield return new(x, y);
    }

    /// <summary>
    /// Returns a new list on each call, so one taken before a gesture can be compared with one
    /// taken after it.
    /// </summary>
    private static List<UndressedClothes> Loose(Player player) => [.. player.Scene.GetAllBelow<UndressedClothes>()];

    /// <summary>
    /// Drags the outfit off a mannequin and returns it as a loose thing. The mannequin must be
    /// dressed, and no other loose outfit of the same name may be in the room, or Single throws. A
    /// side of -1, 0 or 1 lets go at screen x 560, 760 or 960.
    /// </summary>
    private static UndressedClothes Strip(Player player, SetClothes mannequin, int side, float y = 1000)
    {
        var outfit = mannequin.clothesName;
        player.PanTo(mannequin.Node.X);
        player.Drag(player.Aim(mannequin.Node), new(760 + 200 * side, y));
        player.Wait(1);
        Assert.Null(mannequin.clothesName);
        return Loose(player).Single(folded => folded.clothesName == outfit);
    }

    /// <summary>
    /// Only carries the outfit there and asserts nothing about the result, so it serves for
    /// refusals too; callers check clothesName themselves.
    /// </summary>
    private static void Dress(Player player, SetClothes wearer, UndressedClothes outfit) =>
        player.Bring(outfit, wearer.forHitPoint!.XY, byMiddle: true);
}
