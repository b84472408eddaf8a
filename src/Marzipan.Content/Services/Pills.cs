namespace Marzipan.Content;

/// <summary>The round-ended buttons of the services' panels: a light one with dark words, or a coloured one with white.</summary>
public static class Pills
{
    public static Node Add(Node parent, string name, Vector2 size, Ramp ramp, float textSize)
    {
        var button = parent.AddChild(name);
        button.AddSprite("back", Sprite.Card(size, size.Y / 2, ramp.Fill, ramp.Line, 0.05f));
        button.AddText("label", textSize, ramp == Palette.Cream ? Palette.Plum.Line : Color.White,
            ramp == Palette.Cream ? null : ramp.Line);
        button.Sized(size.X, size.Y).MakeButton();
        return button;
    }
}
