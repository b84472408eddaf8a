using static Marzipan.Content.Palette;
using makeFood = Marzipan.Game.makeFood;
using static Marzipan.Content.ButterCakeDecorations;

namespace Marzipan.Content;

/// <summary>
/// The butter cake: batter piped into a glass tin, the oven, the pan, the decorating board, the stand, the knife and the
/// plate. The table of its decorations (<see cref="ButterCakeDecorations"/>) lays the tools on the tray and finishes the
/// order pictures, and the finished cakes that the knife cuts are those pictures.
/// </summary>
public static class ButterCakeRecipe
{
    public const string FoodName = nameof(makeFood.FoodEnum.butterCake);

    private const string Art = "recipes/butterCake/", CakeArt = Art + "cake", Bag = Art + "batter-bag", Layer = Art + "batter-layer";
    private const string SliceArt = Art + "slice", Rosette = Art + "rosette", Pearl = Art + "pearl";
    private const float OvenScale = 0.95f, TinFloor = -0.2f, CakeTop = 2.32f, RimDepth = 0.42f, CakeHalf = 1.76f;

    /// <summary>The knife cuts a strip this wide out of the finished cake's middle; the cake stands so far left of the knife's space.</summary>
    private const float StripHalf = 0.63f;
    private static readonly Vector2 FinishedOffset = new(1.91f, 1.4f);

    public static Template Template { get; } = new($"MakeFood/{FoodName}Maker", root =>
    {
        var world = root.World;
        var tray = root.AddChild("snackPan", 6.9f, -3.9f).Draw("kitchen/tool-tray").Hidden();
        tray.Add<Ice_SnackPan>();
        var oven = root.AddChild("oven", -3.4f, -1.3f).Draw("recipes/cupCake/oven").Scaled(OvenScale).Hidden();
        oven.AddChild(ButterCake.OvenPointName, oven["cakePoint"].LocalX, oven["cakePoint"].LocalY);
        oven.Add<ButterCkaeOven>(baker => baker.clockTf = oven["clock"]);
        var pan = root.AddChild("cakePan", 4.4f, -4.5f).Draw("recipes/cupCake/cake-pan").Hidden();
        var board = root.AddChild(ButterCake.BoardName, -1.4f, -3.4f).Draw(Art + "board").Hidden();
        // The cake stands on the turntable, in front of the board's top.
        board["cakeSpot"].AtOrder(1);
        board.Add<BoxCollider>(box => box.Cover(Bounds.Around(new(0, 0.1f), new(4.8f, 1.3f))));
        root.AddChild("standPlace", -3.5f, -2.0f).AddChild(ButterCake.StandName, 2.1f, -1.6f).Draw(Art + "stand").Hidden();
        root.AddChild("platePlace", -6.8f, -2.4f).AddChild(Cake_Knife.PlateName, 11, 0).Draw(Art + "plate").Hidden();
        var cake = AddCake(root, -1.0f, -4.2f);
        var place = tray.Find("toolPoint")?.LocalXY ?? Vector2.Zero;
        AddBatterBag(tray.AddChild(ButterCakeCtrl.BatterTool, place.X, place.Y).Hidden());
        foreach (var deco in Decorations)
        {
            AddTarget(cake, deco);
            AddTool(tray.AddChild(deco.Name, place.X, place.Y).Hidden(), deco, root);
        }
        AddFinishedCakes(cake);
        var food = cake.Require<ButterCake>();
        food.Step2 = [.. Looks.Select(look => IceCreamRecipe.Part(world, CakeArt, ButterCake.BakedName, Golden.To(look.Crust)))];
        food.Step3 = [.. Looks.Select(look => IceCreamRecipe.Part(world, CakeArt, "Step3_3", Pink.To(look.Cream)))];
        food.Step4 = [.. Looks.Select(look => IceCreamRecipe.Part(world, CakeArt, "Step3_1", Pink.To(look.Cream)))];
        root.Add<ButterCakeCtrl>(recipe =>
            (recipe.butterCakes, recipe.oven, recipe.cakePanColl2D) = (food, oven.Require<ButterCkaeOven>(), pan.Require<Collider>()));
    });

    /// <summary>The order pictures: each variant's cake as it is when every one of its decorations has been used.</summary>
    public static IEnumerable<Template> Menu => Enumerable.Range(0, Looks.Count).Select(variant =>
        new Template(KitchenMenu.PathOf(FoodName, variant), node =>
        {
            var cake = AddCake(node, 0, 0);
            var steps = ButterCakeCtrl.snackSteps[variant];
            foreach (var deco in Decorations.Where(deco => steps.Contains(deco.Name))) AddTarget(cake, deco);
            Finish(cake, variant);
        }));

    /// <summary>The cake as its variant's decorations leave it: baked, coated, glazed, bordered and topped.</summary>
    private static void Finish(Node cake, int variant)
    {
        var world = cake.World;
        var look = Looks[variant];
        cake[ButterCake.TinName].Active = false;
        cake[ButterCake.BakedName].Active = true;
        cake[ButterCake.BakedName].Require<SpriteRenderer>().Sprite = IceCreamRecipe.Part(world, CakeArt, ButterCake.BakedName, Golden.To(look.Crust));
        cake["Step3"].Active = false;
        var coat = cake["ButterStep3_2Tar"];
        coat.Active = true;
        coat["Step3_1"].Active = false;
        coat["Step3_3"].Active = true;
        coat["Step3_3"].Require<SpriteRenderer>().Sprite = IceCreamRecipe.Part(world, CakeArt, "Step3_3", Pink.To(look.Cream));
        var steps = ButterCakeCtrl.snackSteps[variant];
        if (steps.Contains("ButterStep3_3"))
        {
            cake["ButterStep3_3Tar"].Active = true;
            cake["ButterStep3_3Tar"].Require<SpriteRenderer>().Sprite = Glaze(world, look.Glaze);
        }
        foreach (var deco in Decorations.Where(deco => steps.Contains(deco.Name) && deco.Kind is Kind.Border or Kind.FadeBorder or Kind.Dots or Kind.Topping))
        {
            var target = cake[deco.Target];
            target.Active = true;
            foreach (var part in target.Children)
            {
                part.Active = true;
                if (part.Get<SpriteRenderer>() is { } picture) MyUtil.SetColorA(picture, 1);
            }
        }
    }

    private static Sprite Glaze(World world, Ramp glaze) =>
        IceCreamRecipe.Part(world, CakeArt, "ButterStep3_3Tar", KitchenLooks.Cocoa.To(glaze));

    /// <summary>The cake in its tin, with the batter's places, the parts that its tools work on, and the free areas.</summary>
    private static Node AddCake(Node parent, float x, float y)
    {
        var cake = parent.AddChild(nameof(ButterCake), x, y).Draw(CakeArt);
        var batter = cake[ButterCake.BatterName];
        for (var variant = 0; variant < Looks.Count; variant++) AddTin(batter, variant);
        var dabs = cake["ButterSteo3Tar"];
        foreach (var part in dabs.Children) part.Active = true;
        MyUtil.SetColorA(cake["Step3_3"].Require<SpriteRenderer>(), 0);
        cake.Add<ButterCake>();
        return cake;
    }

    /// <summary>A variant's layers of batter in the tin, each hidden at the height of the one below until it is piped.</summary>
    private static void AddTin(Node batter, int variant)
    {
        var layers = CreamAll.snackSteps[variant];
        var tin = batter.AddChild($"CreamAllTar{variant}", 0, TinFloor - batter.LocalY).Hidden();
        tin.AddBox(Bounds.Around(new(0, 1.3f), new(3.6f, 2.2f)));
        tin.GetOrAdd<SortingGroup>();
        var gap = 1f / (layers.Count - 1);
        foreach (var (index, entry) in layers.Index())
        {
            var layer = tin.AddChild($"layer-{index}", 0, index * gap + CreamAll.LowestLayer - gap).Draw(Layer, Vanilla.To(Batters[entry])).Hidden();
            // Each new layer rises from behind the one below it.
            layer.Require<SpriteRenderer>().Order = layers.Count - index;
        }
    }

    /// <summary>Where a decoration goes on the cake, hidden until its tool comes.</summary>
    private static void AddTarget(Node cake, Deco deco)
    {
        var model = cake["moxing"];
        switch (deco.Kind)
        {
            case Kind.Border or Kind.FadeBorder:
                var border = model.AddChild(deco.Target).Hidden();
                border.AddBox(Bounds.Around(new(0, CakeTop), new(3.6f, 1.4f)));
                foreach (var (index, x) in new[] { -1.45f, -0.97f, -0.49f, 0, 0.49f, 0.97f, 1.45f }.Index())
                {
                    var rim = CakeTop - RimDepth * MathF.Sqrt(1 - x * x / (CakeHalf * CakeHalf)) + 0.04f;
                    var colour = deco.Colours[index % deco.Colours.Length];
                    var part = border.AddChild($"rosette-{index}", x, rim).Draw(Rosette, Pink.To(colour));
                    if (deco.Kind == Kind.FadeBorder) MyUtil.SetColorA(part.Require<SpriteRenderer>(), 0);
                }
                break;
            case Kind.Dots:
                var dots = model.AddChild(deco.Target).Hidden();
                dots.AddBox(Bounds.Around(new(0, CakeTop - 0.9f), new(3.6f, 2.4f)));
                for (var index = 0; index < 9; index++)
                {
                    var x = -1.6f + index * 0.4f;
                    var part = dots.AddChild($"pearl-{index}", x, CakeTop - 0.5f - 0.34f * MathF.Sqrt(1 - x * x / (CakeHalf * CakeHalf)))
                        .Draw(Pearl, Pink.To(deco.Colours[0]));
                    MyUtil.SetColorA(part.Require<SpriteRenderer>(), 0);
                }
                break;
            case Kind.Topping:
                var place = model.AddChild(deco.Target, deco.X, CakeTop + deco.Y).Scaled(deco.Scale).Hidden();
                place.AddBox(Bounds.Around(new(0, 0.4f), new(1.1f, 1.1f)));
                place.AddChild("look").Draw($"kitchen/toppings/{deco.Topping}");
                break;
        }
    }

    /// <summary>The tool of a step, hidden on the tray.</summary>
    private static void AddTool(Node tool, Deco deco, Node root)
    {
        var world = tool.World;
        // Tools are carried over everything on the cake, the tin's glass included.
        if (deco.Kind != Kind.Knife) tool.AtOrder(5);
        switch (deco.Kind)
        {
            case Kind.Cream:
                tool.Draw("kitchen/piping-bag");
                KitchenTools.Stream(tool, Cream);
                tool["stream"].Require<ParticleEmitter>().Colors = [Color.White];
                tool.Add<Cake_Snack_Scale>(cream =>
                {
                    cream.tarObjName = deco.Target;
                    cream.sprs = [.. Looks.Select(look => world.Art.File("kitchen/piping-bag", Pink.To(look.Cream)).Root.Sprite!)];
                    cream.sprs1 = [.. Looks.Select(look => world.Art.File(Pearl, Pink.To(look.Cream)).Root.Sprite!)];
                });
                break;
            case Kind.Smear:
                tool.Draw(Art + "spatula");
                tool.Add<Cake_Smear>(smear => (smear.tarObjName, smear.juli) = (deco.Target, 0.02f));
                break;
            case Kind.Glaze:
                tool.Draw("kitchen/sauce-cup");
                KitchenTools.Stream(tool, KitchenLooks.Cocoa);
                // The drops take the colour of the variant's glaze.
                tool["stream"].Require<ParticleEmitter>().Colors = [Color.White];
                tool.Add<Cake_ChocoCup>(cup =>
                {
                    cup.tarObjName = deco.Target;
                    cup.sprs = [.. Looks.Select(look => world.Art.File("kitchen/sauce-cup", new Colourway("#824C37 #9C6248",
                        $"#{look.Glaze.Shade.ToHex()} #{look.Glaze.Fill.ToHex()}")).Root.Sprite!)];
                    cup.sprs1 = [.. Looks.Select(look => Glaze(world, look.Glaze))];
                    cup.colors = [.. Looks.Select(look => look.Glaze.Fill)];
                });
                break;
            case Kind.Border or Kind.FadeBorder or Kind.Dots:
                tool.Draw("kitchen/piping-bag", Pink.To(deco.Colours[0]));
                KitchenTools.Stream(tool, deco.Colours[0]);
                if (deco.Kind == Kind.Border) tool.Add<Cake_AllSnackScale>(cream => cream.tarObjName = deco.Target);
                else
                    tool.Add<Cake_AllFade>(cream =>
                    {
                        (cream.tarObjName, cream.lizi) = (deco.Target, true);
                        // Dots come among the toppings: the cake is on its stand already, so the next tool comes through it.
                        (cream.NextBool, cream.onNext) = deco.Kind == Kind.Dots ? (true, true) : (false, false);
                    });
                break;
            case Kind.Topping:
                tool.Draw($"kitchen/toppings/{deco.Topping}");
                tool.AddBox(Bounds.Around(new(0, 0.4f), new(1.1f, 1.1f)));
                tool.Add<Bake_SnackPut>(topping => topping.tarObjName = deco.Target);
                break;
            case Kind.Knife:
                tool.Draw(Art + "knife");
                tool.Add<Cake_Knife>(knife => knife.ctrl = root);
                break;
        }
    }

    /// <summary>The batter bag, with the sixteen batters it can show.</summary>
    private static void AddBatterBag(Node tool)
    {
        var world = tool.World;
        tool.Draw(Bag).AtOrder(5);
        KitchenTools.Stream(tool, Vanilla);
        tool["stream"].Require<ParticleEmitter>().Colors = [Color.White];
        tool.Add<CreamAll>(bag =>
        {
            bag.tarObjName = [.. Enumerable.Range(0, Looks.Count).Select(variant => $"CreamAllTar{variant}")];
            bag.sprs = [.. Batters.Select(batter => IceCreamRecipe.Part(world, Bag, CreamAll.BatterLookName, Vanilla.To(batter)))];
            bag.colors = [.. Batters.Select(batter => batter.Fill)];
        });
    }

    /// <summary>
    /// The six finished cakes that the knife cuts, each its order picture: the rest of the cake, and the slice in its
    /// middle, which shows as a strip of the cake until it lies on the plate and shows its layers.
    /// </summary>
    private static void AddFinishedCakes(Node cake)
    {
        var world = cake.World;
        var finished = cake.AddChild(Cake_Knife.FinishedName);
        for (var variant = 0; variant < Looks.Count; variant++)
        {
            var whole = KitchenMenu.Picture(world, makeFood.FoodEnum.butterCake, variant);
            var one = finished.AddChild($"finished-{variant}", FinishedOffset.X, FinishedOffset.Y).Hidden();
            one.AddBox(Bounds.Around(new Vector2(0, 1.3f) - FinishedOffset, new(3.6f, 2.8f)));
            var strip = Bounds.Around(new(0, 1.5f), new(2 * StripHalf, 4));
            var rest = one.AddSprite("rest", whole, -FinishedOffset.X, -FinishedOffset.Y).Node;
            rest.Add<Mask>(mask => (mask.Area, mask.ShowsOutside) = (strip, true));
            var slice = one.AddSprite("slice", SliceOf(world, variant), -FinishedOffset.X, -FinishedOffset.Y);
            slice.Enabled = false;
            slice.Node.AddSprite("whole", whole).Node.Add<Mask>(mask => mask.Area = strip);
        }
    }

    /// <summary>A variant's slice on its side: its layers in the batters piped, its cream on top, and one of its toppings.</summary>
    private static Sprite SliceOf(World world, int variant) => world.Art.Remember(("butterSlice", variant), () =>
    {
        var layers = CreamAll.snackSteps[variant];
        Ramp[] bands = layers.Count == 4 ? [Gold, Mint, Lilac, Blue] : [Gold, Mint, Lilac, Blue, Orange, Leaf];
        var colours = bands.Zip(layers, (band, entry) => band.To(Batters[entry])).Aggregate(Pink.To(Looks[variant].Cream), (all, one) => all + one);
        var topping = Decorations.First(deco => deco.Kind == Kind.Topping && ButterCakeCtrl.snackSteps[variant].Contains(deco.Name));
        return new Template($"{FoodName}Slice{variant}", node =>
        {
            var slice = node.Draw(world.Art.File(SliceArt, colours));
            slice["bands-4"].Active = layers.Count == 4;
            slice["bands-6"].Active = layers.Count == 6;
            slice.AddArt($"kitchen/toppings/{topping.Topping}", slice["topping"].LocalX, slice["topping"].LocalY).Scaled(1.1f);
        }).Build(world).Snapshot($"{FoodName}Slice{variant}");
    });
}
