/*
 * Fills a scene with a lake, shapes, effects and a card of controls, for looking at how they are
 * drawn together. Build sets up the lake and two cameras, then hands the world to AddShapes and
 * the card to AddControls. The second camera's picture is not shown by Build: a caller captures it
 * and passes it to ShowSnapshot, which puts it in the area that Build has set aside.
 */
namespace Oskel.Desktop.Tests;

/// <summary>One scene with every kind of thing that can be drawn, and every control.</summary>
public static class Sampler
{
    public static void Build(SceneObject scene)
    {
        var lake = new Lake(scene);
        Backdrop.Build(scene, lake.Sky);
        lake.Water.Properties.SetFloat(Property.UseReflections, 1);
        lake.Water.Properties.SetFloat(Property.ReflectionIntensity, 0.6f);

        var eye = scene.AddChild("Camera", new Vector3(0, -330, -70));
        // The lake lies in the XY plane and height runs towards negative Z, so that is the
        // direction given as up.
        eye.LookAt(new Vector3(0, 0, -10), -Vector3.UnitZ);
        eye.Add(new Camera { FieldOfView = 36, NearClip = 10 });

        // Looks down on the shapes from above the lake; the picture it takes is shown by ShowSnapshot.
        var above = scene.AddChild("Snapshot camera", new Vector3(55, 0, -300));
        // The target is as large as the Snapshot area below, so the picture fits without scaling.
        // From Z -300, a far clip of 400 reaches down to Z 100.
        above.Add(new Camera { IsOrthographic = true, HalfHeight = 110, FarClip = 400, TargetSize = new(256, 144) });

        // The shapes hang from an object at the water's level, so the heights in AddShapes count
        // from the surface.
        AddShapes(scene.AddChild("Shapes", Stage.At(55, 0, -Stage.WaterLevel)));
        var controls = scene.AddCanvas("Controls");
        AddControls(controls.AddCard("Card", Place.Against(Anchors.Left, 40, 0, 480, 860)));
        controls.AddArea("Snapshot", Place.Against(Anchors.TopRight, -40, -40, 256, 144));

        var sign = scene.AddChild("Sign", new Vector3(55, -95, Stage.WaterLevel));
        sign.Add(new Canvas { InWorld = true });
        sign.AddImage("Frame", Plates.Outline(4, 1), Theme.Green, Place.Centered(0, 0, 44, 20));
    }

    private static void AddShapes(SceneObject water)
    {
        // The glow is 1 at Z 0 and fades to 0 at Z 11; halfway, at 5.5, it is 0.5. The baked mesh
        // is shared by the glass, the sinking gem and the ember.
        var gem = Shapes.Ball(6, 4, 11).Glowing(corner => 1 - corner.Position.Z / 11).Bake();
        var glass = new Material(Shading.Lit, Blend.Alpha) { Gloss = 1, Color = new Color(0.5f, 0.8f, 1, 0.5f) };
        water.AddMesh("Rocks", Rocks.Trio().Scaled(1.8f).Bake(), Finish.Stone, new Vector3(-70, 40, 0));
        water.AddMesh("Bamboo", Grasses.Bamboo(1, 4, 90).Bake(), Finish.SwayingPlant, new Vector3(95, 50, 0));
        water.AddMesh("Glass", gem, glass, Stage.At(12, -40, 13));
        water.AddMesh("Sinking", gem, Finish.Stone, Stage.At(60, -55, 0));
        water.AddMesh("Ember", gem, Finish.Stone, Stage.At(0, 0, 14))
            .Properties.SetColor(Property.Emission, new(1, 0.2f, 0));
        water.AddPool(Finish.SoftGlow, new Vector2(110), Sparks.Warm.WithAlpha(0.5f), Vector3.Zero);
        // Shows one cell of a three by three atlas: a third of its size, offset by one third and
        // two thirds.
        water.AddHalo(Finish.Embers, 22, Color.White, Stage.At(-40, 0, 60)).Properties
            .SetVector(Property.Tiling, new Vector4(0.33f, 0.33f, 0.33f, 0.67f));
        water.AddChild("Sparks", Stage.At(0, 0, 26)).Add(Sparks.FromGateLantern()).Play();

        var rainbow = new Gradient((0, Color.FromHue(0)), (0.5f, Color.FromHue(0.3f)), (1, Color.FromHue(0.6f)));
        water.AddChild("Line", Stage.At(0, -70, 2))
            .Add(new LineVisual { Material = Finish.Ribbon, Width = 10, Gradient = rainbow })
            .SetPoints([new(-70, 40, 0), new(-55, 0, 0), new(0, -8, 0), new(70, 0, 0), new(95, 40, 0)]);

        // Turns by 90 degrees for each unit of Clock.Time, a full round in four. The comet hangs
        // 60 units from the pivot, so it circles and takes its trail and its light along.
        var pivot = water.AddChild("Pivot", Stage.At(0, 10, 42));
        pivot.Add(new ProceduralAnimator { Pose = _ => pivot.LocalRotation = Rotations.AboutZ(Clock.Time * 90) });
        var comet = pivot.AddHalo(Finish.Spark, 30, Sparks.Warm, new Vector3(60, 0, 0)).Owner;
        comet.Add(new TrailVisual { Material = Finish.Ribbon, Time = 2, StartWidth = 7, StartColor = Sparks.Warm });
        comet.Add(new Light { Color = Sparks.Warm, Range = 120, Intensity = 2 });
    }

    private static void AddControls(SceneObject card)
    {
        // Rows are centred in the card, which is 860 high, so Y runs from 430 at the top to -430.
        // A width of 410 leaves 35 free on either side.
        static Placement Row(float y, float height = 64) => Place.Centered(0, y, 410, height);

        card.AddLabel("Title", "Sampler 萤火虫", Theme.Heading, Row(360));
        card.AddParagraph("Words", "Labels wrap, and <b>parts are bold</b> where they ask.", Theme.Note, Row(270, 90));
        card.AddPillButton("Button", "Button", Row(175));
        card.AddSwitchRow("Toggle", Row(90)).IsOn = true;

        // AddBox hands back the label inside the box, and the control is given that label to write
        // its text in.
        var list = AddBox(card, "Dropdown", Row(5), out var caption);
        list.Add(new Dropdown { Caption = caption }).AddOptions(["Red", "Blue", "Purple"]);
        AddBox(card, "Field", Row(-80), out var text).Add(new TextField { Label = text, Text = "Still water" });

        var view = card.AddArea("Scroll", Row(-265, 240));
        // The content is 600 high in a view of 240, so there are 360 units to scroll.
        var content = view.AddArea("Content", Place.Against(Anchors.Top, 0, 0, 410, 600));
        view.Add(new ScrollView { Content = content.Get<Placement>(), Vertical = true });
        // The chips share this group, so that choosing one clears the other.
        var group = new ToggleGroup();
        content.AddChip("Dusk", Place.Centered(-105, 270, 190, 52), _ => { }, group, isOn: true);
        content.AddChip("Dawn", Place.Centered(105, 270, 190, 52), _ => { }, group);
        var faded = content.AddGroup("Faded", Row(202));
        (faded.Alpha, faded.BlocksPointer) = (0.4f, false);
        faded.Owner.AddLabel("Words", "A group at 40%", Theme.Body);
        // Rows lie 68 apart from 270 down. The chips take row 0 and the faded group row 1, at 202,
        // so the labels go on from row 2, at 134, which reads "Row 3".
        for (int row = 2; row < 9; row++)
            content.AddLabel("Row", $"Row {row + 1}", Theme.Body, Row(270 - 68 * row));
    }

    /// <summary>Shows a picture, such as one that a camera took, in the top right corner.</summary>
    public static void ShowSnapshot(Texture picture)
    {
        // Build must have filled a scene under Scenes.Root before this, or there is no area to
        // find. The frame is added after the picture so that it lies on top.
        var place = Scenes.Root.FindDescendant("Snapshot")!;
        place.AddImage("Picture", new TextureImage(picture), Color.White);
        place.AddImage("Frame", Plates.Outline(4, 1.5f), Theme.FaintInk);
    }

    /// <summary>
    /// Makes an outlined box with an empty label inset by 20 at the sides. The caller adds the
    /// control to the returned box and connects it to the label.
    /// </summary>
    private static SceneObject AddBox(SceneObject card, string name, Placement placement, out Label label)
    {
        var box = card.AddImage(name, Plates.Outline(10), Theme.MutedInk, placement).Owner;
        label = box.AddLabel("Text", "", Theme.Body, Place.Between(20, 20));
        return box;
    }
}
