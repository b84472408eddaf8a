/*
 * Plays through what the characters do in the rooms: leaving the tray, sitting, eating, dressing
 * and holding things. Most tests call Meet, which enters a floor and stands a named character in
 * the open; Point then finds the vessel on its body that a thing is aimed at, and Give puts a
 * thing into a hand. An action ends in a check of parentVessel, which tells where a thing now
 * belongs, and often in the player's CheckCounts. AssertKneesJoin and LegHeight measure the drawn
 * legs for the test of seated outfits.
 */
using static Marzipan.Game.Tests.Objects.Errands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>Seating, feeding and dressing the characters, and giving them things to hold.</summary>
public class CharacterJourneyTests
{
    [Fact]
    public void A_character_comes_out_of_the_tray_and_goes_back_in_with_what_it_holds()
    {
        var player = Player.Returning(SceneNameType.Floor4);
        player.PanTo(player.OpenFloor.X);
        player.OpenTray();
        // TryAim gives null for a figure that cannot be touched, so this picks one in the open
        // tray that a finger can reach.
        var child = player.World.Live<Character>().First(figure => figure.IsInTray && player.TryAim(figure.Node) is not null);
        player.Carry(child.Node, player.OpenFloor with { Y = -2.6f });
        Assert.Same(player.Ground, child.parentVessel);

        var wand = Give(player, "wand", child.rArm_Hand);
        player.OpenTray();
        player.Hold(child.Node, child.Node.XY);
        // The target is a point on the screen, not in the room. Let go there, the child must be
        // back in the tray with the wand still beneath its node.
        player.Move(new(900, 1000));
        player.Release();
        player.Wait(1);
        Assert.True(child.IsInTray && wand.Node.IsWithin(child.Node));
        player.CheckCounts();
    }

    [Fact]
    public void Those_in_the_closed_tray_keep_still_and_breathe_and_blink_again_as_it_opens_or_they_leave_it()
    {
        var player = Player.Returning(SceneNameType.Floor4);
        player.Wait(1);
        var waiting = player.World.Live<Character>().Where(figure => figure.IsInTray).ToList();
        Assert.NotEmpty(waiting);
        // Breathing is read from the height scale and blinking from the time of the face
        // animation. Both local functions read afresh at each call, so equal results a second
        // apart mean that nothing moved.
        var (breath, look) = (Breaths(), Looks());
        player.Wait(1);
        Assert.Equal(breath, Breaths());
        Assert.Equal(look, Looks());

        player.OpenTray();
        player.Wait(1);
        Assert.NotEqual(breath, Breaths());
        Assert.NotEqual(look, Looks());

        // Taken out while the tray has closed behind her, a child breathes on in the room.
        var child = waiting.First(figure => player.TryAim(figure.Node) is not null);
        player.Carry(child.Node, player.OpenFloor with { Y = -2.6f });
        // Eleven seconds are enough for the tray to close by itself, which the next check confirms
        // before the breathing is measured.
        player.Wait(11);
        Assert.False(BanShi.Instance(player.World).isBanShiOpen);
        var height = child.Node.LocalScale.Y;
        player.Wait(0.5f);
        Assert.NotEqual(height, child.Node.LocalScale.Y);

        float[] Breaths() => [.. waiting.Select(figure => figure.Node.LocalScale.Y)];
        float[] Looks() => [.. waiting.Select(figure => figure.face_UAC.Time)];
    }

    [Theory, MemberData(nameof(FloorJourneyTests.Floors), MemberType = typeof(FloorJourneyTests))]
    public void Every_seat_and_bed_takes_a_character(SceneNameType floor)
    {
        var player = Player.Returning(floor);
        player.Wait(1);
        // The child to be moved is one that already stands on the ground, so it is not taken from
        // a seat that the loop has yet to try.
        var child = player.Scene.GetAllBelow<Character>().First(figure => figure.parentVessel == player.Ground);
        var seats = player.Scene.GetAllBelow<Vessel>().Where(vessel => vessel is Chair or Bed_Vessel).ToList();
        Assert.NotEmpty(seats);
        foreach (var seat in seats)
        {
            // Whoever sits here is noted before the child arrives. It must give way, yet still
            // belong to some vessel, and end more than 0.8 to the right of the child.
            var sitter = seat.Contents.FirstOrDefault();
            player.Bring(child, seat.Middle - new Vector2(0, 0.3f));
            Assert.True(child.parentVessel == seat, $"{seat.Node.Path} lost to {child.parentVessel?.Node.Path}");
            if (sitter is not null) Assert.True(sitter.parentVessel is not null && sitter.Node.X > child.Node.X + 0.8f);
            player.CheckCounts();
        }
    }

    [Fact]
    public void A_hand_holds_one_thing_and_drops_it_for_the_next()
    {
        var (player, child) = Meet(SceneNameType.Floor4, "connor");
        var wand = Give(player, "wand", child.rArm_Hand);
        Give(player, "teddy", child.lArm_Hand);
        // The robot goes to the right hand, where the wand is, so the wand must fall to the ground
        // and be back at full scale. The teddy in the left hand is not concerned.
        Give(player, "robot", child.rArm_Hand);
        Assert.Same(player.Ground, wand.parentVessel);
        Assert.Equal(Vector2.One, wand.Node.LocalScale);

        var teddy = player.Bring(player.Thing("teddy"), player.OpenFloor + new Vector2(-3, 0));
        // Being held may change a thing's scale and angle, so both must be back to 1 and 0 once it
        // lies on the floor.
        Assert.Equal((Vector2.One, 0), (teddy.Node.LocalScale, teddy.Node.LocalAngle));
        player.CheckCounts();
    }

    [Fact]
    public void Food_is_eaten_and_grows_again_and_a_magic_sweet_shows_on_the_head_for_a_while()
    {
        var (player, child) = Meet(SceneNameType.Floor1, "nico");
        var sweet = player.Bring(player.Thing("bunny-sweet"), Point<Mouth>(child).HitPointTf.XY, byMiddle: true);
        // Eating shows at once in the face and in an effect below the child's node. After 7
        // seconds both have passed, and the sweet is back under the parent it started from.
        Assert.Equal(CharacterFace.chi, child.GetNowFace());
        Assert.NotNull(child.Node.GetBelow<Effect>());

        player.Wait(7);
        Assert.Null(child.Node.GetBelow<Effect>());
        Assert.Equal(CharacterFace.moren, child.GetNowFace());
        Assert.Same(sweet.startParent, sweet.parentVessel!.Node);
    }

    [Fact]
    public void A_full_cup_is_drunk_in_passing_and_is_not_swallowed()
    {
        var (player, child) = Meet(SceneNameType.Floor1, "nico");
        var cup = (Cup)player.Thing("cup-rose");
        // The cup has to be filled first, for the test is about a full one losing its drink.
        cup.ChangeCupState("tea");
        player.Bring(cup, Point<Mouth>(child).HitPointTf.XY, byMiddle: true);

        // Unlike food, the cup stays touchable after use. The check on the sounds fails if the
        // drinking sound plays twice on one pass of the mouth.
        Assert.True(cup.isEmpty && cup.canTouch);
        Assert.Single(player.Sounds, SoundType.drink);
    }

    [Fact]
    public void An_outfit_from_a_hanger_is_put_on_and_the_old_one_can_be_put_on_again()
    {
        var (player, child) = Meet(SceneNameType.Floor2, "leah");
        // The name of the old outfit is read now, since clothesName changes as soon as another
        // outfit is put on.
        var (hanger, old) = (player.Scene.GetBelow<WardrobeClothes>()!, child.setClothes.clothesName);
        player.PanTo(hanger.Node.X);
        // A hanger may be inside something with doors; then they are opened, or the outfit could
        // not be reached.
        if (hanger.Node.GetAbove<Openable>() is { } doors) player.Toggle(doors);
        player.Drag(player.Aim(hanger.Node), new(960, 300));
        player.Wait(1);
        // The order matters: putting on the hanger's outfit leaves the old one lying loose, and
        // the second round picks that up. Single also fails if an outfit is lying about twice.
        foreach (var outfit in (string?[])[hanger.setclothes.clothesName, old])
        {
            var folded = player.Scene.GetAllBelow<UndressedClothes>().Single(loose => loose.clothesName == outfit);
            player.Bring(folded, child.setClothes.forHitPoint!.XY, byMiddle: true);
            Assert.Equal(outfit, child.setClothes.clothesName);
        }
        player.CheckCounts();
    }

    [Fact]
    public void Everything_in_the_dressing_room_can_be_worn_and_a_head_keeps_one_of_each_kind()
    {
        var (player, child) = Meet(SceneNameType.Floor3, "hymer");
        var head = Point<CharaTouVessel>(child);
        // Pieces already worn by a character are left out, so the ones tried here are lying or
        // hanging in the room.
        var pieces = player.Scene.GetAllBelow<Toys>()
            .Where(toy => toy is TouShi or CharaWing && toy.parentVessel is not CharaVessel).ToList();
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            // Wings and ErHuan pieces have points of their own and the rest go to the head. The
            // arm for ErHuan must come before the default, or those pieces would be aimed at the
            // head.
            Vessel point =
                piece switch { CharaWing => Point<CharaWingVessel>(child), ErHuan => Point<ErHuanVessel>(child), _ => head };
            player.Bring(piece, (point as CharaVessel)?.HitPointTf.XY ?? point.Middle, byMiddle: true);
            Assert.True(piece.parentVessel == point, $"{piece.Node.Name} went to {piece.parentVessel?.Node.Path}");
            // Checked after each piece, because a new one must push out the piece of its own kind
            // and leave the others on.
            Assert.Distinct(head.wearTouShiType);
        }
        player.CheckCounts();
    }

    [Theory]
    [InlineData(SceneNameType.Floor3, "hymer", "scanner", "stand")]
    [InlineData(SceneNameType.Floor3, "hymer", "star-pose-stand", "pose")]
    [InlineData(SceneNameType.Floor3, "hymer", "flower-pose-stand", "pose")]
    [InlineData(SceneNameType.Floor5, "damon", "bathtub", "water-line")]
    [InlineData(SceneNameType.Floor6, "dale", "climbing-rope", "rope")]
    public void A_character_keeps_a_special_place_over_a_return_and_leaves_it_as_it_came(
        SceneNameType floor, string name, string piece, string part)
    {
        var (player, child) = Meet(floor, name);
        var place = player.Surface(piece, part);
        player.Bring(child, place);
        // Size and wetness are read after the child has taken its place, as the place itself may
        // change them. A child counts as wet while its mpb is not null.
        var (size, isWet) = (child.Node.LocalScale.X, child.mpb is not null);
        player.Revisit();
        player.Wait(1);
        Assert.Equal((place, size, isWet), (child.parentVessel, child.Node.LocalScale.X, child.mpb is not null));

        player.Bring(child, player.OpenFloor);
        // Leaving must undo whatever the place did: scale 1, angle 0, no mpb, and both hands free.
        Assert.Equal((1, 0, false), (child.Node.LocalScale.X, child.Node.LocalAngle, child.mpb is not null));
        Assert.True(child.lArm_Hand.IsFree && child.rArm_Hand.IsFree);
        player.CheckCounts();
    }

    [Fact]
    public void A_doll_put_on_its_chair_rests_at_the_depth_of_the_chair()
    {
        var player = Player.Returning(SceneNameType.Floor2);
        // An empty chair is chosen so that the doll does not have to drive another one out.
        var seat = player.Scene.GetAllBelow<Chair_mini>().First(chair => chair.itemCount == 0);
        var doll = player.Uncover(player.Scene.GetBelow<Chara_mini>()!);
        player.Carry(doll.Node, seat.Middle);

        Assert.Same(seat, doll.parentVessel);
        // The position across the floor would not reveal a wrong depth, so Z is compared too,
        // within 0.05.
        Assert.Equal(seat.Node.Z, doll.Node.Z, 0.05f);
    }

    [Fact]
    public void A_seated_character_bends_its_knees_in_every_outfit_but_a_dress()
    {
        var (player, child) = Meet(SceneNameType.Floor1, "nico");
        var standing = LegHeight(child);
        var chair = player.Scene.GetAllBelow<Chair>().First();
        // Taken while the child stands: the place to bring it back to, and the touch box, which
        // sitting must not alter even though the legs are drawn shorter.
        var (place, box) = (child.Node.XY, child.this_Coll2D.LocalBounds);
        player.Bring(child, chair.Middle - new Vector2(0, 0.3f));
        Assert.Same(chair, child.parentVessel);
        Assert.Equal(box, child.this_Coll2D.LocalBounds);

        // Changed while seated, each outfit is folded anew at the knee.
        foreach (var (outfit, data) in ClothesSavePos.Instance(player.World).DataInfo.AllClothesData)
        {
            child.setClothes.ChangeClothes(outfit);
            // One frame has to pass after the change before the fold is read.
            player.Step();
            var bends = data.clothesType != clothesType.dress;
            Assert.True(bends == child.IsLapFolded, $"{outfit} folded: {child.IsLapFolded}");
            if (bends) AssertKneesJoin(child, outfit, standing);
            else Assert.Equal(standing, LegHeight(child), 0.02f);
        }

        // Seated in a dress, and then put into trousers.
        child.setClothes.ChangeClothes("ball-gown-pink");
        // No frame passes between the two changes, so the fold must come from the outfit worn at
        // the end and not from the gown before it.
        child.setClothes.ChangeClothes("dungarees-blue");
        player.Step();
        Assert.True(child.IsLapFolded, "Put into trousers in a seat, its legs stay straight");
        AssertKneesJoin(child, "dungarees-blue", standing);

        player.Bring(child, place);
        Assert.False(child.IsLapFolded);
        Assert.Equal(standing, LegHeight(child), 0.02f);
        // Height alone could hide a piece left out of shape, so the leg pieces other than the shin
        // must also have their full scale across.
        Assert.All(child.LLeg_Tf.Children.Concat(child.RLeg_Tf.Children).Where(piece => piece.Name != "Shin"),
            piece => Assert.Equal(1, piece.LocalScale.X));
    }

    /// <summary>
    /// Each thigh ends in a knee in front of its shin, which reaches up behind the knee, hangs straight beneath it,
    /// and leaves the feet lower than the seat's cushion but higher than when standing.
    /// </summary>
    private static void AssertKneesJoin(Character child, string outfit, float standing)
    {
        foreach (var leg in (Node[])[child.LLeg_Tf, child.RLeg_Tf])
        {
            // With a standing height of 1.2, the seated one has to lie between 0.95 and 1.15.
            Assert.InRange(LegHeight(child), standing - 0.25f, standing - 0.05f);
            Assert.Equal(0, leg["Shin"].Angle, 0.5f);
            // Pieces without a sprite draw nothing and are passed over. A drawn one needs a
            // partner below Shin with its own name and "-shin" added; Require fails if there is
            // none.
            foreach (var thigh in leg.Children.Where(piece => piece.Get<SpriteRenderer>()?.Sprite is not null))
            {
                var (knee, shin) = (thigh.Require<SpriteRenderer>(), leg["Shin"][thigh.Name + "-shin"].Require<SpriteRenderer>());
                var where = $"{outfit}: {thigh.Path}";
                Assert.True(shin.Sprite is not null, $"{where} has no shin");
                // The lower order is drawn first and so lies behind. That lets the knee cover the
                // overlap of at least 0.1 that is asked for next, and no gap shows at the joint.
                Assert.True(shin.Order < knee.Order, $"{where}'s shin is drawn over its knee");
                Assert.True(shin.Bounds.Max.Y > knee.Bounds.Min.Y + 0.1f, $"{where} parts from its shin");
                Assert.True(shin.Bounds.Min.Y < knee.Bounds.Min.Y - 0.1f, $"{where}'s shin does not hang below the knee");
                Assert.InRange(shin.Bounds.Center.X, knee.Bounds.Min.X, knee.Bounds.Max.X);
            }
        }
    }

    /// <summary>From the hip to the lowest thing drawn on the legs.</summary>
    private static float LegHeight(Character child) => child.LLeg_Tf.Y - child.LLeg_Tf.GetAllBelow<SpriteRenderer>()
        .Where(renderer => renderer.Sprite is not null).Min(renderer => renderer.Bounds.Min.Y);

    /// <summary>
    /// The character must have a T somewhere beneath its node; callers use the result without a
    /// null check.
    /// </summary>
    private static T Point<T>(Character child) where T : Vessel => child.Node.GetBelow<T>()!;

    /// <summary>Enters a floor and stands one of its characters on open floor.</summary>
    private static (Player, Character) Meet(SceneNameType floor, string name)
    {
        var player = Player.Returning(floor);
        player.Wait(1);
        return (player, (Character)player.Bring(player.Thing(name), player.OpenFloor));
    }

    /// <summary>
    /// Puts a named thing into a hand and returns it once it belongs there. The finger stays down
    /// from Fetch to Release, and the hand's point is read again for Steer, so the aim still fits
    /// if the hand has moved meanwhile.
    /// </summary>
    private static Goods Give(Player player, string name, CharaHandVessel hand)
    {
        var thing = player.Thing(name);
        player.Fetch(thing, hand.HitPointTf.XY, byMiddle: true);
        player.Steer(thing.Node, hand.HitPointTf.XY, byMiddle: true);
        player.Release();
        player.Wait(1);
        Assert.Same(hand, thing.parentVessel);
        return thing;
    }
}
