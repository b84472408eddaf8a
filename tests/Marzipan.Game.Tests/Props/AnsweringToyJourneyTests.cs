/*
 * Plays toys in the rooms by pointer and checks what a tap, a press or a drag makes them do,
 * reading the toys' own fields, the goods they hand out and the sources of the AudioManager. A
 * test opens a floor, finds its toy in the scene, brings the view to it and then alternates
 * pointer actions with waits, because the answers run on the player's time. Dispenser tests count
 * goods through Handed, and sound tests ask IsSounding or SourcesOf. Tests that need a hand call
 * OnTheFloor to get a child and then Give, in that order.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The rooms' toys that answer a tap, a press or a drag, played by pointer.</summary>
public class AnsweringToyJourneyTests
{
    [Fact]
    public void The_tissue_box_gives_twenty_one_tissues_where_the_finger_went_down_and_then_hides_its_sign()
    {
        var player = Visiting(SceneNameType.Floor5);
        var box = player.Scene.GetBelow<ChouZhi>()!;
        player.PanTo(box.Node.X);
        // The aimed point is kept because the tissue is later compared with where the finger went
        // down, not with the middle of the box.
        var first = player.Aim(box.Node);
        player.Tap(first);
        player.Step(2);
        var tissue = Handed(player, "tissue").Single();
        Errands.AssertNear(player.ToWorld(first), tissue.Node.XY, 0.05f);
        player.Wait(1);
        Assert.True(tissue.parentVessel is not null, "The tissue did not land.");

        // The count starts at 1 because the first tissue is already out: 1 + 20 taps make 21.
        for (var tap = 1; tap < 21; tap++) player.Tap(player.Aim(box.Node));
        player.Wait(1);
        Assert.Equal(21, Handed(player, "tissue").Count);
        // The sign is still up with the twenty-first tissue out. It is hidden only after the two
        // further taps below, which must add no tissue.
        Assert.True(box.sign!.Active);
        player.Tap(player.Aim(box.Node));
        player.Tap(player.Aim(box.Node));
        player.Wait(1);
        Assert.Equal(21, Handed(player, "tissue").Count);
        Assert.False(box.sign.Active);
        player.Check();
    }

    [Fact]
    public void A_tissue_that_is_ready_while_the_box_is_pressed_again_goes_to_that_finger()
    {
        var player = Visiting(SceneNameType.Floor5);
        var box = player.Scene.GetBelow<ChouZhi>()!;
        player.PanTo(box.Node.X);
        var point = player.Aim(box.Node);
        // The first press orders the tissue and is let go before it is there. The second press is
        // therefore the finger that is down when the tissue is ready.
        player.Press(point);
        player.Release();
        player.Press(point);
        player.Step(3);
        var tissue = Handed(player, "tissue").Single();
        // The two flags are checked together: the touch has to pass from the box to the tissue,
        // not be held by both.
        Assert.True(tissue.touchOn, "The tissue was not handed the finger.");
        Assert.False(box.touchOn);
        player.Move(point + new Vector2(200, -100));
        player.Release();
        player.Wait(1);
        Assert.NotNull(tissue.parentVessel);
    }

    [Fact]
    public void The_toaster_makes_one_toast_at_a_time_and_hands_it_to_the_finger_that_took_the_toaster()
    {
        var player = Visiting(SceneNameType.Floor1);
        var toaster = player.Scene.GetBelow<MianBaoToy>()!;
        player.PanTo(toaster.Node.X);
        player.Tap(toaster.Node);
        player.Wait(0.5f);
        // This tap falls half a second into the first toast's making. The Single below shows that
        // it ordered no toast of its own.
        player.Tap(toaster.Node);
        Assert.Empty(Handed(player, "toast"));
        player.Wait(toaster.time);
        var toast = Handed(player, "toast").Single();
        Assert.True(toast.Node.IsWithin(player.Scene));
        player.Wait(1);
        Errands.AssertNear(toaster.Node.XY, toast.Node.XY, 0.3f);
        Assert.Same(toaster.parentVessel, toast.parentVessel);

        player.Tap(toaster.Node);
        player.Wait(0.5f);
        // The toaster is picked up while the second toast is still being made, so a finger is
        // holding it when the toast comes out.
        player.Hold(toaster.Node, toaster.Node.XY + new Vector2(0, 1));
        player.Wait(toaster.time);
        // The first toast is still about, so the new one is found by leaving that one out; Single
        // also fails if two new ones came.
        var second = Handed(player, "toast").Single(made => made != toast);
        Assert.True(second.touchOn, "The second toast did not come to the finger.");
        Assert.False(toaster.touchOn);
        player.Release();
        player.Wait(1);
        Assert.NotNull(second.parentVessel);
        player.Check();
    }

    /// <summary>
    /// The toast slides down over the toaster's body as it pops, drawn in front of it: a finger on it takes the toast, at
    /// any moment of the pop. It used to reach the toaster behind, so that a tap made a second toast and a drag carried
    /// the toaster off.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(15, false)]
    [InlineData(27, false)]
    [InlineData(15, true)]
    public void A_toast_taken_as_it_pops_is_the_toast_and_no_second_one_comes(int frames, bool tapped)
    {
        var player = Visiting(SceneNameType.Floor1);
        var toaster = player.Scene.GetBelow<MianBaoToy>()!;
        // Noted before the tap, so that the end of the test can tell whether the drag carried the
        // toaster along.
        var stands = toaster.Node.XY;
        Goods? toast = null;
        // The toast is caught from the toaster's own event, so the frames stepped below count from
        // its creation and not from the tap.
        toaster.onJustCreateSth += made => toast = made;
        player.PanTo(toaster.Node.X);
        player.Tap(toaster.Node);
        player.Until(() => toast is not null, "the toast");
        player.Step(frames);
        // Located only after the steps, since the toast moves as it pops and an earlier point
        // could miss it.
        var middle = player.Locate(toast!.Node);
        if (tapped) player.Tap(middle);
        else player.Drag(middle, middle + new Vector2(-300, 0));
        // Waits longer than the toaster takes for a toast. A touch that had reached the toaster
        // would have produced a second toast by now, and Single would fail.
        player.Wait(toaster.time + 1);

        Assert.Single(Handed(player, "toast"));
        Errands.AssertNear(stands, toaster.Node.XY);
        if (!tapped) Assert.True(toast.Node.X < stands.X - 1, $"The toast stayed at {toast.Node.XY}.");
        Assert.NotNull(toast.parentVessel);
        player.Check();
    }

    [Fact]
    public void The_printer_slides_its_sheet_out_for_six_seconds_and_a_sheet_printed_while_away_waits_by_it()
    {
        var player = Visiting(SceneNameType.Floor4);
        var printer = player.Scene.GetBelow<PrintToy>()!;
        player.PanTo(printer.Node.X);
        player.Tap(printer.Node);
        player.Wait(5.5f);
        Assert.Empty(Handed(player, "printed-sheet"));
        // After 5.5 of the six seconds no sheet is handed out yet, but the sliding target already
        // stands above its start. A second later it must be back at the start, with the sheet
        // given out.
        Assert.True(printer.target.Y > printer.start.Y);
        player.Wait(1);
        var sheet = Handed(player, "printed-sheet").Single();
        Assert.Equal(printer.start.Position, printer.target.Position);
        player.Wait(1);
        Assert.True(sheet.Node.Y < printer.end.Y, $"The sheet did not drop from {printer.end.Y} but is at {sheet.Node.Y} in {sheet.parentVessel?.Node.Path}.");

        // The floor is left right after the tap, and the 8 seconds spent away outlast the
        // six-second slide. The sheet is thus finished while the floor is not shown.
        player.Tap(printer.Node);
        player.GoBack();
        player.Wait(8);
        player.Enter(SceneNameType.Floor4);
        player.Wait(1);
        // The first sheet is left out by reference, so Single demands one new sheet, neither lost
        // nor doubled by the absence.
        var away = Handed(player, "printed-sheet").Single(made => made != sheet);
        Assert.True(away.Node.IsWithin(player.Scene));
        Assert.InRange(away.Node.X, printer.Node.X - 2, printer.Node.X + 2);
        Assert.NotNull(away.parentVessel);
        player.Check();
    }

    [Fact]
    public void A_sheet_printed_as_the_floor_is_left_waits_by_the_printer_rather_than_fall_into_the_next_room()
    {
        // The callback has to be given when the player is made, before there is a printer to act
        // on. It reads this variable at each call, so it does nothing until the action is set
        // further down.
        Action? entering = null;
        var player = Player.Returning(SceneNameType.Floor4, new() { Adjust = setup => setup with { GiveBackMemory = () => entering?.Invoke() } });
        player.Wait(1);
        // The floor is kept in a variable because player.Scene is another scene once the map is
        // shown.
        var (floor, printer) = (player.Scene, player.Scene.GetBelow<PrintToy>()!);
        player.PanTo(printer.Node.X);
        player.Tap(printer.Node);
        player.Wait(6.5f);
        // Binned, the sheet goes back to be printed again, ready at once.
        player.Bin(Handed(player, "printed-sheet").Single());
        player.PanTo(printer.Node.X);
        player.Tap(printer.Node);

        // It comes out just as the map takes the floor's place behind the loading screen.
        entering = () =>
        {
            // Cleared first, so the action runs once even if GiveBackMemory is called again, on
            // the way back to the floor for instance.
            entering = null;
            // Ends the printer's tween at this very moment instead of letting its time run out,
            // which puts the sheet's arrival in the middle of the scene change.
            printer.tweener!.Complete();
        };
        player.GoBack();
        // The search covers live goods and those under the left floor, inactive ones included, so
        // the sheet is found whether it stayed or went elsewhere. The next assert can then name
        // the path it ended on.
        var sheet = player.World.Live<Goods>().Concat(floor.GetAllBelow<Goods>(includeInactive: true))
            .Single(goods => goods.Node.Name == "printed-sheet" && goods.Node.Active);
        Assert.True(sheet.Node.IsWithin(floor), $"The sheet fell to {sheet.Node.Path}.");
        player.Enter(SceneNameType.Floor4);
        player.Wait(1);
        Assert.InRange(sheet.Node.X, printer.Node.X - 2, printer.Node.X + 2);
        Assert.True(sheet.parentVessel is not null && sheet.Node.IsWithin(floor), "The sheet did not land by the printer.");
        player.Check();
    }

    [Fact]
    public void The_card_slides_in_and_out_the_mist_rises_and_stops_and_the_wall_screen_scrolls()
    {
        var player = Visiting(SceneNameType.Floor4);
        var till = player.Scene.GetBelow<ShuaKaToy>()!;
        player.PanTo(till.Node.X);
        player.Tap(till.Node);
        // The card's slide ends between the two waits: at 0.4 seconds the till is not open, at 0.6
        // it is, with the card at its end place.
        player.Wait(0.4f);
        Assert.False(till.open.Active);
        player.Wait(0.2f);
        Assert.True(till.open.Active && till.isopen);
        Errands.AssertNear(till.end.XY, till.ka.XY);
        player.Tap(till.Node);
        player.Wait(0.6f);
        // The condition is an or inside a False, so both the shown part and the flag must be off.
        Assert.False(till.open.Active || till.isopen);
        Errands.AssertNear(till.start.XY, till.ka.XY);

        var screen = player.Scene.GetBelow<ClickZhijia>()!;
        // The wall screen and the tablet show their strips on the whole of their glass, wherever they stand.
        foreach (var glass in new[] { screen.Node["screen"], player.Scene.GetBelow<ZhiJiaTV>()!.Node["screen"] })
        {
            var area = glass.Require<Mask>().WorldArea;
            Assert.True(area.Contains(glass.XY) && Vector2.Distance(area.Center, glass.XY) < 0.3f, $"{glass.Parent!.Name}: {area}");
        }
        var strip = screen.target1;
        // The first strip's opening pass takes 5 seconds and the second's 10. Once the first has
        // jumped back it takes 10 as well, which is checked after the loop.
        Assert.Equal(5, screen.one!.Pass!.Duration);
        Assert.Equal(10, screen.two!.Pass!.Duration);
        var passes = new List<float>();
        // Steps a sixtieth of a second at a time and notes when the strip jumps right by more than
        // 0.5 in one step, which marks the start of a new pass. With the first jump at 4.9
        // seconds, say, the second is due near 14.9. The 30-second limit makes a strip that stands
        // still fail the count instead of looping for ever.
        for (var (seconds, lastX) = (0f, strip.LocalX); passes.Count < 2 && seconds < 30; seconds += 1 / 60f)
        {
            player.Step();
            if (strip.LocalX > lastX + 0.5f) passes.Add(seconds);
            lastX = strip.LocalX;
        }
        Assert.Equal(2, passes.Count);
        Assert.InRange(passes[0], 0, 5);
        Assert.InRange(passes[1] - passes[0], 9.9f, 10.1f);
        Assert.Equal(10, screen.one.Pass!.Duration);
        player.PanTo(screen.Node.X);
        player.Tap(screen.Node);
        Assert.True(screen.Open.Active);
        player.Tap(screen.Node);
        Assert.False(screen.Open.Active);
    }

    [Fact]
    public void The_diffuser_mists_at_a_tap_until_the_next()
    {
        var player = Visiting(SceneNameType.Floor3);
        var diffuser = player.Scene.GetBelow<XiangXunToy>()!;
        player.PanTo(diffuser.Node.X);
        Assert.False(diffuser.particle.IsEmitting);
        player.Tap(diffuser.Node);
        player.Wait(0.5f);
        Assert.True(diffuser.particle.Particles.Length > 0);
        player.Tap(diffuser.Node);
        // Particles already in the air outlive the tap that stops the mist, so the test gives them
        // time to fade before it expects none.
        player.Wait(3);
        Assert.Equal(0, diffuser.particle.Particles.Length);
    }

    [Fact]
    public void The_dragon_wriggles_while_held_hugs_in_a_hand_and_sits_still_on_the_floor()
    {
        var player = Visiting(SceneNameType.Floor4);
        var dragon = player.Scene.GetBelow<DragonToys>()!;
        player.Fetch(dragon, player.OpenFloor);
        // Fetch leaves the finger down, so this is the clip of a held dragon; the one for the
        // floor is read after the release.
        Assert.Equal(dragon.ondrag, dragon.ani!.LastClipName);
        player.Release();
        player.Wait(1);
        Assert.Equal(dragon.normal, dragon.ani.LastClipName);

        var child = OnTheFloor(player);
        Give(player, dragon, child.rArm_Hand);
        Assert.Equal(dragon.inhand, dragon.ani.LastClipName);
        player.Bring(dragon, player.OpenFloor + new Vector2(3, 0));
        Assert.Equal(dragon.normal, dragon.ani.LastClipName);
    }

    [Fact]
    public void A_book_opens_in_a_hand_and_closes_with_its_first_collider_when_it_is_taken_out()
    {
        var player = Visiting(SceneNameType.Floor2);
        var book = player.Scene.GetBelow<BookToy>(includeInactive: true)!;
        // The book may start out inactive, which is why it is looked up with inactive nodes
        // included and uncovered before anything touches it.
        player.Uncover(book);
        player.Wait(1);
        // The closed collider is recorded before the book first opens, and must come back exactly
        // when the book leaves the hand.
        var shut = (book.thisBoxColl2D.Offset, book.thisBoxColl2D.Size);
        var child = OnTheFloor(player);
        Give(player, book, child.rArm_Hand);
        Assert.Same(book.openBookSpr, book.bookSR.Sprite);
        var open = book.openBookSpr.Bounds;
        // The collider follows the open sprite's bounds, with size and centre both divided by 1.2:
        // bounds 2.4 wide give a collider 2 wide.
        Errands.AssertNear(open.Size / 1.2f, book.thisBoxColl2D.Size, 0.01f);
        Errands.AssertNear(open.Center / 1.2f, book.thisBoxColl2D.Offset, 0.01f);

        player.Bring(book, player.OpenFloor + new Vector2(3, 0));
        Assert.Same(book.closeBookSpr, book.bookSR.Sprite);
        Assert.Equal(shut, (book.thisBoxColl2D.Offset, book.thisBoxColl2D.Size));
    }

    [Fact]
    public void The_gramophone_lays_its_tune_over_the_floors_and_takes_it_off_again()
    {
        var player = Visiting(SceneNameType.Floor2);
        var (gramophone, audio) = (player.Scene.GetBelow<LiuShengJi>()!, AudioManager.Instance(player.World));
        var toy = gramophone.toys_.Node;
        player.PanTo(toy.X);
        player.Tap(toy);
        player.Wait(1);
        Assert.Equal("liushengji", audio.GetNowMusicClipName());
        Assert.True(gramophone.isturnning && gramophone.particle!.Particles.Length > 0);
        var angle = gramophone.yuanpan.LocalAngle;
        player.Wait(0.5f);
        Assert.NotEqual(angle, gramophone.yuanpan.LocalAngle);
        player.Tap(toy);
        player.Wait(1);
        Assert.Equal("bgm2", audio.GetNowMusicClipName());
        Assert.False(gramophone.isturnning);

        // A tune that another toy laid on first stays when the gramophone stops.
        var stack = player.Scene.Require<SceneMusicGlobal>();
        // The tune laid on last is the one heard. With bgm4 laid first, the gramophone covers it,
        // and stopping the gramophone uncovers bgm4 and not the floor's bgm2.
        stack.AddMusicSound(SoundType.bgm4);
        player.Tap(toy);
        player.Wait(1);
        Assert.Equal("liushengji", audio.GetNowMusicClipName());
        player.Tap(toy);
        player.Wait(1);
        Assert.Equal("bgm4", audio.GetNowMusicClipName());
        // Takes the extra tune off again, so the visit to the map below starts with only the
        // gramophone's tune laid over the floor's own.
        stack.RemoveMusicSound(SoundType.bgm4);

        player.Tap(toy);
        player.Wait(1);
        player.GoBack();
        Assert.Equal("BgNormal", audio.GetNowMusicClipName());
        player.Enter(SceneNameType.Floor2);
        player.Wait(1);
        angle = gramophone.yuanpan.LocalAngle;
        player.Wait(0.5f);
        // Either state is accepted after the return, playing or stopped. What must hold is that
        // the flag, the music and the turning disc agree.
        Assert.Equal(gramophone.isturnning, audio.GetNowMusicClipName() == "liushengji");
        Assert.Equal(gramophone.isturnning, angle != gramophone.yuanpan.LocalAngle);
        player.Check();
    }

    [Fact]
    public void The_washing_turns_with_its_sound_which_goes_on_after_a_visit_elsewhere_until_a_tap()
    {
        var player = Visiting(SceneNameType.Floor2);
        var washer = player.Scene.GetBelow<Xiyiji>()!;
        player.PanTo(washer.Node.X);
        player.Tap(washer.Node);
        player.Wait(0.5f);
        Assert.True(washer.isopen && washer.yifu.Active);
        Assert.NotEqual(0, washer.yifu.LocalAngle);
        Assert.True(IsSounding(player, "wash"));

        player.Revisit();
        player.Wait(0.5f);
        Assert.True(IsSounding(player, "wash"), "The washing is silent after a visit elsewhere.");
        player.PanTo(washer.Node.X);
        player.Tap(washer.Node);
        player.Wait(0.5f);
        // All three must be off together: the flag, the clothes and the sound. The angle below
        // must also be back at 0, not left where the turning stopped.
        Assert.False(washer.isopen || washer.yifu.Active || IsSounding(player, "wash"));
        Assert.Equal(0, washer.yifu.LocalAngle);
    }

    [Fact]
    public void Quick_taps_on_the_bell_ring_it_from_the_start_and_a_squeezed_duck_squeaks()
    {
        var player = Visiting(SceneNameType.Floor3);
        var bell = player.Scene.GetBelow<ClickPlaySound>()!;
        player.PanTo(bell.Node.X);
        for (var tap = 0; tap < 3; tap++) player.Tap(bell.Node);
        // One source after three taps means that a tap rings the bell anew instead of laying a
        // second ring over the first.
        Assert.Equal(1, SourcesOf(player, "lingdang"));

        player = Visiting(SceneNameType.Floor5);
        var duck = player.Scene.GetBelow<DownPlayEffect>()!;
        player.PanTo(duck.Node.X);
        player.Press(player.Aim(duck.Node));
        player.Step(2);
        Assert.True(IsSounding(player, "squeak") && duck.par!.Particles.Length > 0);
        player.Release();
    }

    [Fact]
    public void The_wand_leaves_no_trail_along_its_jump_to_the_finger_but_does_as_it_is_carried()
    {
        var player = Visiting(SceneNameType.Floor4);
        var wand = player.Thing("wand");
        var trail = wand.Node.Require<DragPlayEffect>().part;
        player.PanTo(wand.Node.X);
        Assert.False(trail.IsEmitting);
        var rest = wand.Node.XY;
        // The press lands 60 off the aimed point, so the wand has to jump to the finger. That jump
        // is the movement that may not leave a trail.
        player.Press(player.Aim(wand.Node) + new Vector2(0, 60));
        player.Step(3);
        // Only what the rate over time gave may have come out: nothing lies between the rest place and the finger.
        Assert.All(trail.Particles.ToArray(), particle => Assert.True(Vector2.Distance(particle.Position, trail.Node.XY) < 0.8f));
        // Counted just before the carrying, so the particles that came out at the press are not
        // taken for the trail; more than six new ones are needed.
        var before = trail.Particles.Length;
        player.Move(player.ToScreen(rest + new Vector2(3, 1)), 0.5f);
        Assert.True(trail.Particles.Length > before + 6, "Carrying the wand left no trail.");
        player.Release();
        player.Wait(1);
        Assert.False(trail.IsEmitting);
    }

    [Fact]
    public void The_music_box_plays_until_the_next_tap_and_takes_its_tune_up_again_when_its_floor_is_shown()
    {
        var player = Visiting(SceneNameType.Floor2);
        var box = player.Scene.GetBelow<AnimToys_F>()!;
        player.PanTo(box.Node.X);
        player.Tap(box.Node);
        player.Wait(0.5f);
        Assert.True(box.isPlay && IsSounding(player, "liushengji"));
        // The floor is left with the box still playing, so its tune must come back without a new
        // tap, and the next tap must stop it.
        player.Revisit();
        player.Wait(0.5f);
        Assert.True(IsSounding(player, "liushengji"), "The music box is silent after a visit elsewhere.");
        player.PanTo(box.Node.X);
        player.Tap(box.Node);
        player.Wait(0.2f);
        Assert.False(box.isPlay || IsSounding(player, "liushengji"));
        Assert.False(box.UAC!.IsPlaying);
    }

    [Fact]
    public void The_carousel_rides_from_one_tap_to_the_next_and_the_night_light_fades_only_once_its_fade_is_done()
    {
        var player = Visiting(SceneNameType.Floor2);
        var carousel = player.Scene.GetBelow<ClickPlayAni>()!;
        player.PanTo(carousel.Node.X);
        player.Tap(carousel.Node);
        Assert.Equal("ride", carousel.ani!.LastClipName);
        player.Tap(carousel.Node);
        Assert.Equal("still", carousel.ani.LastClipName);

        var lamp = player.Scene.GetBelow<ClickTF_Toy>()!;
        var glow = lamp.alltarget[0];
        player.PanTo(lamp.Node.X);
        player.Tap(lamp.Node);
        player.Wait(0.5f);
        // This tap comes half a second into the fade and must be ignored. By 0.5 + 0.6 = 1.1
        // seconds the light is fully on and still open; had the tap counted, it would be closing.
        // The third tap comes after the fade and is obeyed.
        player.Tap(lamp.Node);
        player.Wait(0.6f);
        Assert.True(lamp.open);
        Assert.Equal(1, glow.Color.A, 0.01f);
        player.Tap(lamp.Node);
        player.Wait(1.1f);
        Assert.False(lamp.open);
        Assert.Equal(0, glow.Color.A, 0.01f);
    }

    [Fact]
    public void A_bell_whose_source_went_to_another_sound_leaves_that_sound_playing()
    {
        var player = Visiting(SceneNameType.Floor3);
        var (bell, audio) = (player.Scene.GetBelow<ClickPlaySound>()!, AudioManager.Instance(player.World));
        player.PanTo(bell.Node.X);
        player.Tap(bell.Node);
        var rung = audio.SourceItems.Single(source => source.audioname == "lingdang");
        // Frees the bell's source while the bell may still refer to it, which sets up the case
        // under test.
        rung.StopImmediately();
        player.Step(4);
        AudioSourceItem? other = null;
        // Looped sounds keep their sources busy, so repeated requests work through the free ones
        // until the bell's old source is handed out. The Same below fails if 20 tries did not
        // reach it.
        for (var tries = 0; tries < 20 && other != rung; tries++) other = audio.PlaySound(SoundType.twinkle, loop: true);
        Assert.Same(rung, other);
        player.Tap(bell.Node);
        Assert.Equal("twinkle", rung.audioname);
        Assert.True(rung.audioSource.IsPlaying);
    }

    [Fact]
    public void The_chameleon_shows_its_looks_in_turn_and_its_first_after_its_last()
    {
        var player = Visiting(SceneNameType.Floor4);
        var chameleon = player.Scene.GetBelow<ClickChangeSpToy>()!;
        player.PanTo(chameleon.Node.X);
        Assert.Equal(3, chameleon.target.Count);
        // The chameleon starts at look 0, so three taps give 1, 2 and then 0 again, the index
        // wrapping at the count of 3. At each look no other target may be active.
        foreach (var look in (int[])[1, 2, 0])
        {
            player.Tap(chameleon.Node);
            Assert.Equal(look, chameleon.index);
            Assert.Equal([chameleon.target[look]], chameleon.target.Where(shown => shown.Active));
        }
    }

    [Fact]
    public void The_bag_of_blocks_is_taken_up_as_one_and_lands_as_three_blocks()
    {
        var player = Visiting(SceneNameType.Floor2);
        var bag = player.Scene.GetBelow<SomeToys_F>()!;
        // Collected while the blocks are still under the bag, because the bag is destroyed on
        // landing and could not be searched afterwards.
        var blocks = bag.Node.GetAllBelow<Goods>().Where(goods => goods != bag).ToList();
        player.Fetch(bag, player.OpenFloor);
        Assert.True(bag.touchOn, "The bag was not taken up as one.");
        player.Release();
        player.Wait(1);
        Assert.True(bag.IsDestroyed);
        Assert.Equal(3, blocks.Count);
        Assert.All(blocks, block => Assert.True(block.Node.IsWithin(player.Scene) && block.parentVessel is not null));
        // Each block lies in the container that counts it, not in the one the bag stood in.
        player.Wait(2);
        Assert.All(blocks, block => Assert.True(block.parentVessel is { } home && block.Node.IsWithin(home.Node), $"{block.Node.Path} in {block.parentVessel?.Node.Path}"));
        player.Check();
    }

    /// <summary>What a dispenser has handed out that is still about.</summary>
    private static List<Goods> Handed(Player player, string name) =>
        [.. player.World.Live<Goods>().Where(goods => goods.Node.Name == name && goods.Node.IsShown)];

    private static bool IsSounding(Player player, string clip) => SourcesOf(player, clip) > 0;

    /// <summary>
    /// A source counts only while it holds a clip, so one that merely still bears the name is left
    /// out.
    /// </summary>
    private static int SourcesOf(Player player, string clip) => AudioManager.Instance(player.World).SourceItems
        .Count(source => source.audioname == clip && source.audioSource.Clip is not null);

    /// <summary>
    /// Takes the first child in the tray that the pointer can reach, sets it down on the open floor
    /// and closes the tray again. First throws if no child can be reached.
    /// </summary>
    private static Character OnTheFloor(Player player)
    {
        player.PanTo(player.OpenFloor.X);
        player.OpenTray();
        var child = player.World.Live<Character>().First(figure => figure.IsInTray && player.TryAim(figure.Node) is not null);
        player.Carry(child.Node, player.OpenFloor with { Y = -2.6f });
        player.CloseTray();
        return child;
    }

    private static void Give(Player player, Goods thing, CharaHandVessel hand)
    {
        player.Fetch(thing, hand.HitPointTf.XY, byMiddle: true);
        // The hand's place is read afresh after the fetch, so a hand that moved in the meantime is
        // still met. Both moves go by the middle of the thing, which has to lie on the hit point
        // when the finger lets go.
        player.Steer(thing.Node, hand.HitPointTf.XY, byMiddle: true);
        player.Release();
        player.Wait(1);
        // The helper itself fails if the hand did not take the thing, so a caller can go straight
        // on to what the thing does there.
        Assert.Same(hand, thing.parentVessel);
    }
}
