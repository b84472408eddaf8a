/*
 * Sets up a doll's house and its slide in a room, as surfaces that hold miniature things. Build
 * first turns the four floors into vessels, then puts dolls, chairs, a table and snacks on them,
 * and last gives the play areas of house and slide to the room's ScenePlayItem. That component
 * must already be on the room's root.
 */
namespace Marzipan.Content;

/// <summary>The doll's house, with its dolls, furniture, food and slide.</summary>
public static class DollsHouse
{
    private const string Folder = "rooms/floor2/dollhouse";

    public static void Build(FloorSet room, float x, float y)
    {
        var house = room.Stand("doll-house", x, y);
        // Vessels come before contents, because Keep counts goods on the vessel it finds on the
        // surface. floors[0] is the drawing's "floor-1".
        var floors = Enumerable.Range(1, 4).Select(number => Floor(house[$"floor-{number}"])).ToList();

        Furnish(floors[0], "doll-princess", -0.7f, "chair-heart", 0.5f);
        Furnish(floors[1], "doll-fairy", 0.6f, "armchair", -0.5f);
        Furnish(floors[2], "doll-granny", -0.9f, "chair-heart", 0.95f);
        Furnish(floors[3], "doll-prince", -0.9f, "armchair", 0.1f);
        floors[2].Keep(Table).Find("top")!.Keep(Snack("cake"));
        floors[3].Keep(Snack("pie"), 0.9f);
        floors[0].Keep(Snack("apple"), 1.1f);
        floors[1].Keep(Snack("milk"), -1.05f);

        // The slide stands outside, by the upper right room, and ends on the floor beside the house, where dolls can play
        // too: its area touches the house's, so that a doll can be carried in and out.
        var slide = room.Place("doll-slide", x + 3.9f, y);
        var foot = slide["foot"].Reaching(0.25f, 1.5f).Holds<MiniPlayVessel>(lawn => lawn.Mytitle = _MyTitleEnum.ground_mini);
        // Needs the foot's vessel as its target, so the foot is made first. Holds sets the depth
        // to -0.1, so the nearer -0.3 has to be set after it.
        slide["top"].Reaching(0.4f, 1, 1.3f).Holds<EndToTargetMiniPlayVessel>(top =>
            (top.targetVessel, top.onlyInclude, top.chute) = (foot, true, slide.Numbered("path")))
            .Node.LocalZ = -0.3f;
        // Both values are assigned, not added to, so a second house built in the same room would
        // replace the ranges of the first.
        var play = room.Root.Require<ScenePlayItem>();
        (play.miniPlayRangePar, play.dragInMiniPar) = ([.. house.Numbered("range"), .. slide.Numbered("range")], house);
    }

    private static Template Table =>
        Template.FromArt("DollsHouse/table", $"{Folder}/table", node =>
            node["top"].Reaching(0.15f, 0.4f).Holds<MiniPlayVessel>());

    private static Node Floor(Node surface) =>
        surface.Reaching(0.25f, 1.5f).Holds<MiniPlayVessel>(floor => floor.Mytitle = _MyTitleEnum.ground_mini).Node;

    private static void Furnish(Node floor, string doll, float dollX, string chair, float chairX)
    {
        // At height 0.03 Keep gives the chair order 997, and the doll at height 0 gets 1000, so
        // the doll is drawn in front.
        floor.Keep(Template.FromArt($"DollsHouse/{chair}", $"{Folder}/{chair}", node =>
            node["seat"].Reaching(0.5f, 0.5f, 0.3f).Holds<Chair_mini>(seat => seat.charaMoveDownY = 0.16f)), chairX, 0.03f);
        floor.Keep(Things.Loose<Chara_mini>($"{Folder}/{doll}", figure =>
            figure.Node["mouth"].Add<CharaMiniMouthVessel>().Node.Add<CantEatTitle>()), dollX);
    }

    private static Template Snack(string name) => Template.FromArt($"DollsHouse/tiny-{name}", $"{Folder}/{name}", node =>
    {
        // Spans -0.3 to 0.3 across and -0.1 to 0.5 up, whatever the size of the snack's drawing.
        node.AddBox(Bounds.Around(new(0, 0.2f), new(0.6f)));
        node.Loose<Food_mini>();
    });
}
