/*
 * Drives the large customer and the salon background by sending steps straight to the message hub,
 * with no pointer input. Salon() opens Floor1 and hands back the player, the hub and the hub's
 * people controller. ChosePeople makes the puppet that customers.ani points to, and the hidden
 * step takes it away, so a test that reads the puppet must send ChosePeople first.
 */
namespace Marzipan.Game.Tests;

/// <summary>The large customer of the salon games: made for the face mask, her faces, her pictures, and her going.</summary>
public class FaceMaskCustomerTests
{
    [Fact]
    public void The_face_mask_customer_is_the_seated_guests_under_her_headband_without_make_up()
    {
        var (player, hub, customers) = Salon();
        // Set before ChosePeople, because the puppet made by that step carries the index as its
        // node name: 3 gives "3".
        hub.propleindex = 3;
        hub.Steps.DoAction(GameType.MianMo, MianMoStep.ChosePeople);
        // Kept in a local because customers.ani is null after the hidden step, while the old node
        // must still be asked whether it is destroyed.
        var puppet = customers.ani!;
        Assert.Equal(("3", customers.MMpos), (puppet.Node.Name, puppet.Node.LocalPosition));
        Assert.Same(customers.Node, puppet.Node.Parent);
        Assert.Equal(1, Slot(puppet, "toufa").DisplayIndex);
        foreach (var makeUp in (string[])["kouhong", "yanying1", "yanying2", "yanzhu_tuse", "jiemaoi_tuse"])
            Assert.Equal(-1, Slot(puppet, makeUp).DisplayIndex);
        Assert.Equal(["stand", "small", "refuse", "happy", "unhappy", "happy_huazhuang", "stand_huazhuang"],
            puppet.Clips.Select(clip => clip.Name));
        Assert.NotNull(puppet.Node.Search(CustomPaint.HeadBone));

        hub.Steps.DoAction(GameType.Game, ShowOrHidden.hidden);
        player.Step();
        Assert.Null(customers.ani);
        Assert.True(puppet.Node.IsDestroyed);
    }

    [Fact]
    public void A_missing_slot_and_a_missing_customer_are_let_be()
    {
        var (player, hub, customers) = Salon();
        // No customer has been made yet, so this step, the slot change and the face below run
        // without a puppet and must not throw.
        hub.Steps.DoAction(GameType.Game, ShowOrHidden.hidden);
        customers.ChangeIndex("toufa", 1);
        hub.Face(GamePeopleFace.Happy, 1);
        hub.Steps.DoAction(GameType.MianMo, MianMoStep.ChosePeople);
        customers.ChangeIndex("no-such-slot", 2);
        customers.HiddenTietu("no-such-slot");
        player.Step();
        Assert.NotNull(customers.ani);
    }

    [Fact]
    public void A_face_clip_returns_to_standing_and_runs_what_follows_it_once()
    {
        var (player, hub, customers) = Salon();
        hub.Steps.DoAction(GameType.MianMo, MianMoStep.ChosePeople);
        var puppet = customers.ani!;
        var followed = 0;
        hub.Face(GamePeopleFace.Happy, 1, () => followed++);
        Assert.Equal("happy", puppet.LastClipName);
        player.Wait(1.5f);
        Assert.Equal(("stand", 1), (puppet.LastClipName, followed));

        // No callback is given this time, so a count that stays at 1 shows that the earlier
        // callback was dropped after its run.
        hub.Face(GamePeopleFace.Refuse, 1);
        player.Wait(1.5f);
        Assert.Equal(("stand", 1, true), (puppet.LastClipName, followed, puppet.IsPlaying));
    }

    [Fact]
    public void The_clothes_background_shows_its_pictures_in_turn_from_the_first_each_time_it_is_shown()
    {
        var (player, hub, _) = Salon();
        var background = hub.gameBg!;
        background.FZbg = [Sprite.Solid, Sprite.Card(Vector2.One, 0, Color.White), Sprite.Card(Vector2.One, 0.2f, Color.White)];
        hub.absGame = player.World.AddNode("clothes").Add<FuZhuang>();
        var shown = new List<Sprite?>();
        // Four changes over three pictures wrap round: the order is 0, 1, 2, 0.
        for (var change = 0; change < 4; change++)
        {
            hub.Steps.DoAction(GameType.Game, ShowOrHidden.Changebg);
            shown.Add(background.myrenender!.Sprite);
        }
        Assert.Equal([.. background.FZbg, background.FZbg[0]], shown);
        // Switching the node off and on restarts the turn. Without that the next picture would be
        // FZbg[1], since FZbg[0] was shown last.
        background.Node.Active = false;
        background.Node.Active = true;
        hub.Steps.DoAction(GameType.Game, ShowOrHidden.Changebg);
        Assert.Same(background.FZbg[0], background.myrenender!.Sprite);
    }

    private static (Player, MessageManager, GamePeopleCtrl) Salon()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var hub = MessageManager.Instance(player.World);
        // The child is switched on and a frame is run before peopleCtrl is read, as the tests rely
        // on it being set.
        hub.Node["GameObject"].Active = true;
        player.Step();
        return (player, hub, hub.peopleCtrl!);
    }

    private static Slot Slot(Puppet puppet, string name) => puppet.Node[name].Require<Slot>();
}
