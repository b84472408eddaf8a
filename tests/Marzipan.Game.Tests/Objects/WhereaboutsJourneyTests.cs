/*
 * Checks that characters keep their places when the player goes by the map, sends them through
 * doors or relaunches. The tests move figures with the shared errands, then leave and return, and
 * compare what the scene, the tray or the saved record says. Revisit and GoBack stay within one
 * launch, while Relaunch starts again, so only what was recorded can bring a character back.
 * Whereabouts gives the comparison as sorted strings, which stay valid when the scene they
 * describe is gone. The underlying rule is that a character lives on one floor at a time and is in
 * the tray on the others.
 */
using static Marzipan.Game.Tests.Objects.Errands;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>Characters stay where they were left: across the map, through doors, and from one launch to the next.</summary>
public class WhereaboutsJourneyTests
{
    [Fact]
    public void Everyone_is_where_they_were_left_after_the_map_and_after_closing_the_window()
    {
        var player = Visiting(SceneNameType.Floor2);
        player.Bring(player.Figure("aaron"), player.Surface("bed-crown", "mattress"));
        player.PutAway(player.Figure("leah"));
        player.PanTo(0);
        player.TakeOut("puppy");
        var left = Whereabouts(player);
        // Leah was put away and puppy taken out, so three remain out. The count keeps the later
        // comparisons from passing on an empty list.
        Assert.Equal(3, left.Count);

        player.Revisit();
        AssertAsLeft();
        // Moving one more figure between the two returns means the relaunch has to bring back the
        // newer state, not the one already checked.
        player.Bring(player.Figure("dolores"), player.Surface("pincushion-pouffe", "seat"));
        left = Whereabouts(player);
        Relaunch(player, SceneNameType.Floor2);
        AssertAsLeft();

        // Reads the captured list when called, so reassigning it before the second call changes
        // what is expected.
        void AssertAsLeft()
        {
            player.Wait(1);
            Assert.Equal(left, Whereabouts(player));
            Assert.Equal(CharacterFace.shui, player.Child("aaron").GetNowFace());
            player.CheckCounts();
        }
    }

    [Fact]
    public void A_floor_whose_characters_were_all_put_away_stays_empty()
    {
        var player = Visiting(SceneNameType.Floor2);
        // Works on a copy, since putting a figure away removes it from the list being walked.
        foreach (var figure in player.Tray.outBanshiChara.ToArray()) player.PutAway(figure);
        Relaunch(player, SceneNameType.Floor2);
        player.Wait(1);
        // An empty floor has to be remembered as empty, not taken for one never visited and given
        // its usual characters again.
        Assert.Empty(player.Tray.outBanshiChara);
    }

    [Theory, MemberData(nameof(FloorJourneyTests.Floors), MemberType = typeof(FloorJourneyTests))]
    public void A_character_in_any_special_place_is_there_again_after_the_map_and_a_relaunch(SceneNameType floor)
    {
        var player = Visiting(floor, ads: false);
        // Keeps the first empty vessel of each exact type. In the pattern "and" binds tighter than
        // "or", so the exclusion of HangBroomVessel narrows Vessel_PRS alone.
        var places = player.Scene.GetAllBelow<Vessel>().Where(vessel => vessel.itemCount == 0 && vessel
            is Chair or Bed_Vessel or Vessel_Rope or Vessel_PRS and not HangBroomVessel or Vessel_SaoMiao
            or WaterVessel or CanInWater_Vessel or Chair_mini)
            .DistinctBy(vessel => vessel.GetType()).ToList();
        foreach (var place in places)
        {
            // TakeOut stands the figure at the camera's middle, so the camera goes back to open
            // floor before each one. The tray's first figure is a new one each round, because the
            // last has left the row.
            player.PanTo(player.OpenFloor.X);
            var child = player.Bring(player.TakeOut(player.Tray.FitScroll.Figures.First().Node.Name), place);
            Assert.True(child.parentVessel == place, $"{place.Node.Path} lost to {child.parentVessel?.Node.Path}");
        }
        var left = Whereabouts(player);

        player.Revisit();
        player.Wait(1);
        Assert.Equal(left, Whereabouts(player));
        Relaunch(player, floor);
        Assert.Equal(left, Whereabouts(player));
        player.CheckCounts();
    }

    [Theory, MemberData(nameof(FloorJourneyTests.Floors), MemberType = typeof(FloorJourneyTests))]
    public void A_character_sent_through_any_door_arrives_and_lives_there_from_then_on(SceneNameType floor)
    {
        // The condition starts a fresh player each time just to count the doors, and the body
        // starts another. Doors are therefore picked by index, as a door object from one player
        // does not belong to the next.
        for (var index = 0; index < Visiting(floor).Scene.GetAllBelow<DragInDoor>().Count(); index++)
        {
            var player = Visiting(floor);
            var (door, child) = (player.Scene.GetAllBelow<DragInDoor>().ElementAt(index), player.Tray.outBanshiChara[0]);
            // The name and destination are read before leaving. After the relaunch the character
            // is looked up by name again.
            var (name, next) = (child.Node.Name, door.Node.GetAbove<DoorType>()!.nextSceneNameType);
            player.Bring(child, door.Node.XY + new Vector2(0, 0.3f));
            player.Arrive(next);
            player.Wait(1);
            // The door must let go of its traveller, or it would still count someone who now lives
            // on the other floor.
            Assert.Equal(0, door.itemCount);
            Assert.True(child.Node.IsWithin(player.Scene) && player.TryAim(child.Node) is not null, $"{name} is not seen.");

            // Back on the first floor the traveller is in the tray, both in this launch and after
            // a relaunch. Going on to the destination then finds it standing on the ground there.
            player.GoBack(floor);
            Assert.True(child.IsInTray);
            Relaunch(player, floor);
            Assert.True(player.Figure(name).IsInTray);
            player.GoBack();
            player.Enter(next);
            player.Wait(1);
            Assert.Same(player.Ground, player.Figure(name).parentVessel);
        }
    }

    [Fact]
    public void A_character_being_carried_when_the_window_closes_is_not_lost()
    {
        var player = Visiting(SceneNameType.Floor4);
        // The window closes with connor held at height 1 and in no place of his own. The next
        // launch must put him on the ground.
        player.Fetch(player.Figure("connor"), player.OpenFloor with { Y = 1 });
        Relaunch(player, SceneNameType.Floor4);
        Assert.Same(player.Ground, player.Figure("connor").parentVessel);
    }

    [Fact]
    public void A_saved_place_that_is_gone_means_the_floor_and_a_stranger_or_a_locked_name_is_skipped()
    {
        // Four saved entries: aaron's seat does not exist, brook's path is not expected to hold
        // him, nobody matches no figure, and yoko is locked because ads are on. The first two
        // should land on the ground and the others be left out.
        var player = Player.Returning(SceneNameType.Floor4, prepare: record => record.inSceneCharaData[SceneNameType.Floor4] =
            new[] { ("aaron", "Floor4/gone/seat"), ("brook", "Floor4/CamPath"), ("nobody", ""), ("yoko", "") }
                .ToDictionary(saved => saved.Item1, saved => new CharaSaveData { wPos = new(-4, 1), parPath = saved.Item2 }));
        player.Wait(1);
        Assert.Equal(["aaron", "brook"], player.Tray.outBanshiChara.Select(figure => figure.Node.Name));
        Assert.All(player.Tray.outBanshiChara, figure => Assert.Same(player.Ground, figure.parentVessel));
    }

    [Fact]
    public void A_floor_whose_own_character_was_busy_does_not_call_for_it_later()
    {
        var player = Visiting(SceneNameType.Floor2);
        player.Bring(player.TakeOut("nico"), player.Scene["picture-door"].XY + new Vector2(0, 0.3f));
        player.Arrive(SceneNameType.Floor1);
        // Nico reaches Floor1 through a door and is put away there. Later visits to either floor
        // must respect that and leave him in the tray.
        player.PutAway(player.Figure("nico"));
        player.GoBack(SceneNameType.Floor2);
        Assert.True(player.Figure("nico").IsInTray);
        player.GoBack();
        player.Enter(SceneNameType.Floor1);
        Assert.True(player.Figure("nico").IsInTray);
    }

    [Fact]
    public void A_character_taken_out_on_another_floor_lives_there_and_its_old_bed_lets_it_go()
    {
        var player = Visiting(SceneNameType.Floor2);
        var bed = player.Surface("bed-crown", "mattress");
        player.Bring(player.Figure("aaron"), bed);
        player.GoBack();
        player.Enter(SceneNameType.Floor4);
        player.TakeOut("aaron");
        player.GoBack();
        // Searches the markers of all floors together, so a marker left behind on Floor2 would
        // make a second match and fail.
        Assert.Single(MyGlobal.Instance(player.World).characterPoints.Values.SelectMany(markers => markers),
            marker => marker.characterName == "aaron");

        player.Enter(SceneNameType.Floor2);
        player.Wait(1);
        Assert.True(player.Figure("aaron").IsInTray);
        // The bed kept from the first visit must be empty too, or its count would disagree with
        // aaron being in the tray.
        Assert.Equal(0, bed.itemCount);
        player.CheckCounts();
        player.GoBack();
        player.Enter(SceneNameType.Floor4);
        player.Wait(1);
        Assert.Same(player.Ground, player.Figure("aaron").parentVessel);
    }

    [Fact]
    public void A_character_sent_back_to_a_floor_that_was_left_at_its_far_end_arrives_in_view()
    {
        var player = Visiting(SceneNameType.Floor1);
        var child = player.Figure("camalia");
        foreach (var (door, next) in new[] { ("swing-door", SceneNameType.Floor2), ("picture-door", SceneNameType.Floor1) })
        {
            player.Bring(child, player.Scene[door].XY + new Vector2(0, 0.3f));
            player.Arrive(next);
            // Each door is brought into view to be used, so the camera may have been left far from
            // where the child comes back in. Being able to aim at the child shows that the view
            // followed.
            Assert.NotNull(player.TryAim(child.Node));
            player.CheckCounts();
        }
    }

    [Fact]
    public void A_character_moved_to_another_floor_after_a_relaunch_is_recorded_and_stands_only_there()
    {
        var player = Visiting(SceneNameType.Floor5);
        var name = player.Tray.FitScroll.Figures.First().Node.Name;
        player.TakeOut(name);
        player.GoBack();
        // The new launch opens on Floor6 without visiting Floor5, so the older entry for Floor5
        // exists only in the record and has to be removed from there.
        Relaunch(player, SceneNameType.Floor6);
        player.TakeOut(name);
        player.GoBack();
        Assert.Equal([SceneNameType.Floor6], FloorsNaming(player, name));

        Relaunch(player, SceneNameType.Floor6);
        Assert.False(player.Figure(name).IsInTray);
        player.GoBack();
        player.Enter(SceneNameType.Floor5);
        player.Wait(1);
        Assert.True(player.Figure(name).IsInTray);
        Assert.Equal([SceneNameType.Floor6], FloorsNaming(player, name));
    }

    [Fact]
    public void A_floor_s_first_visit_does_not_call_its_own_character_whom_the_record_places_on_another_floor()
    {
        var player = Visiting(SceneNameType.Floor3);
        player.TakeOut("connor");
        player.GoBack();
        Relaunch(player, SceneNameType.Floor4);
        Assert.True(player.Figure("connor").IsInTray);
        // Floor4's first visit must neither bring connor out nor rewrite his entry for Floor3.
        Assert.Equal([SceneNameType.Floor3], FloorsNaming(player, "connor"));
    }

    [Fact]
    public void A_record_that_names_a_character_on_two_floors_keeps_it_on_the_floor_visited_first()
    {
        var player = Player.Returning(SceneNameType.Floor6, prepare: record =>
        {
            // Floor5 is written first but Floor6 is visited first, so the outcome shows that the
            // visit decides and not the order in the record.
            foreach (var floor in (SceneNameType[])[SceneNameType.Floor5, SceneNameType.Floor6])
                record.inSceneCharaData[floor] = new() { ["aaron"] = new() { wPos = new(-4, -2.4f), parPath = "" } };
        });
        player.Wait(1.5f);
        Assert.False(player.Figure("aaron").IsInTray);
        player.GoBack();
        player.Enter(SceneNameType.Floor5);
        player.Wait(1);
        Assert.True(player.Figure("aaron").IsInTray);
        Assert.Equal([SceneNameType.Floor6], FloorsNaming(player, "aaron"));
    }

    /// <summary>
    /// Reads the record, not the scene, and sorts the floors so that the comparison does not depend
    /// on dictionary order.
    /// </summary>
    private static List<SceneNameType> FloorsNaming(Player player, string name) =>
        [.. player.Record.inSceneCharaData.Where(floor => floor.Value.ContainsKey(name)).Select(floor => floor.Key).Order()];

    /// <summary>
    /// Closes and starts the game with the same player, then gives the characters time to settle
    /// before anything is checked.
    /// </summary>
    private static void Relaunch(Player player, SceneNameType floor)
    {
        player.Relaunch();
        player.Start(floor);
        player.Wait(1.5f);
    }

    /// <summary>Who is in what, roughly where, and how big. Heights are left out, since whoever floats bobs.</summary>
    private static List<string> Whereabouts(Player player) =>
    [
        .. player.Tray.outBanshiChara
            .Select(figure => (figure.Node, Place: figure.parentVessel?.Node.Path))
            .Select(one =>
                $"{one.Node.Name} {(int)MathF.Round(one.Node.LocalX)} ×{one.Node.LocalScale.X:0.0} {one.Place}").Order(),
    ];
}
