namespace Marzipan.Content;

/// <summary>Keeps backdrops alive.</summary>
public static class Scenery
{
    /// <summary>Sets every numbered cloud, twinkle, flag, balloon and swaying thing of a drawing in motion.</summary>
    public static Node Enliven(this Node drawing)
    {
        drawing.Numbered("cloud").ForEach(cloud => cloud.Drifts());
        drawing.Numbered("twinkle").ForEach(twinkle => twinkle.Twinkles());
        drawing.Numbered("sway").ForEach(hanging => hanging.Sways());
        drawing.Numbered("flag").ForEach(flag => flag.Flutters());
        drawing.Numbered("balloon").ForEach(balloon => balloon.Bobs(0.14f, 4.5f));
        return drawing;
    }

    public static Node AtOrder(this Node node, int order)
    {
        node.GetOrAdd<SortingGroup>().Order = order;
        return node;
    }

    public static Camera AddCamera(this Node scene, string name, Action<Camera> setup) =>
        scene.AddChild(name, z: Camera.StandardDepth).Add(setup);
}
