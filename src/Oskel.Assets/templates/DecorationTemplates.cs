/*
 * Registers a template for each plant and rock in one table and can bake their meshes ahead of
 * use. Register passes on only names and Build delegates; a mesh is modelled and baked when its
 * Lazy value is first read, either by Prepare or by the first Build of that decoration, and later
 * builds share it. Build chooses materials, mirroring and surroundings from the Habit alone, so a
 * new entry needs just a name, a habit and a model.
 */
namespace Oskel.Assets;

/// <summary>The plants and rocks at the margins of a board.</summary>
public static class DecorationTemplates
{
    /// <summary>Each spills over its cell, so that neighbours grow into one bank.</summary>
    private const float Spread = 1.25f;

    /// <summary>
    /// Side of the square patch of shallows. It is used as it stands, while the lapping round
    /// floating plants is multiplied by Spread.
    /// </summary>
    private const float ShallowsSize = 84;

    /// <summary>
    /// Sways selects the swaying materials and a mirror image; Floats selects lapping water in
    /// place of shallows. Leans differs from Lies only in that Straying is told not to turn it.
    /// </summary>
    private enum Habit { Lies, Leans, Floats, Sways }

    /// <summary>
    /// Entries hold delegates, so filling this table builds no model. The Turned angles set apart
    /// entries that come from one model with the same count, such as the single lilies at 0, 110
    /// and 230.
    /// </summary>
    private static readonly Decoration[] All =
    [
        new("LillyPad1", Habit.Floats, Flowers.LilyPads),
        new("FlowerRedSingle", Habit.Floats, () => Flowers.Lily(Pigment.RedPetal)),
        new("FlowerBlueSingle", Habit.Floats, () => Flowers.Lily(Pigment.BluePetal).Turned(110)),
        new("FlowerPurpleSingle", Habit.Floats, () => Flowers.Lily(Pigment.PurplePetal).Turned(230)),
        new("FlowersRed1", Habit.Floats, () => Flowers.Lilies(Pigment.RedPetal, 2)),
        new("FlowersRed2", Habit.Floats, () => Flowers.Lilies(Pigment.RedPetal, 4)),
        new("FlowersBlue1", Habit.Floats, () => Flowers.Lilies(Pigment.BluePetal, 2).Turned(100)),
        new("FlowersBlue2", Habit.Floats, () => Flowers.Lilies(Pigment.BluePetal, 3)),
        new("FlowersPurple1", Habit.Floats, () => Flowers.Lilies(Pigment.PurplePetal, 3).Turned(200)),
        new("FlowersPurple2", Habit.Floats, () => Flowers.Lilies(Pigment.PurplePetal, 5)),
        new("FlowerRedTallSingle", Habit.Sways, () => Flowers.SpiderLilies(1)),
        new("FlowersRedTall1", Habit.Sways, () => Flowers.SpiderLilies(3)),
        new("FlowersRedTall2", Habit.Sways, () => Flowers.SpiderLilies(5)),
        new("Bamboo1", Habit.Sways, () => Grasses.Bamboo(1, canes: 3, height: 72)),
        new("Bamboo2", Habit.Sways, () => Grasses.Bamboo(2, canes: 5, height: 84)),
        new("BambooSingle1", Habit.Sways, () => Grasses.Bamboo(3, canes: 1, height: 46)),
        new("BambooSingle2", Habit.Sways, () => Grasses.Bamboo(4, canes: 1, height: 64)),
        new("BambooSingle3", Habit.Sways, () => Grasses.Bamboo(5, canes: 1, height: 82)),
        new("Reeds1", Habit.Sways, () => Grasses.Reeds(1, blades: 12, cattails: 0, height: 26)),
        new("Reeds2", Habit.Sways, () => Grasses.Reeds(2, blades: 14, cattails: 2, height: 32)),
        new("Reeds3", Habit.Sways, () => Grasses.Reeds(3, blades: 18, cattails: 4, height: 38)),
        new("Reeds4", Habit.Sways, () => Grasses.Reeds(4, blades: 9, cattails: 6, height: 44)),
        new("Mushroom1", Habit.Leans, () => Undergrowth.Mushrooms(41, 1, 6.5f, 0.6f, Pigment.RedPetal, spotted: true)),
        new("Mushroom2", Habit.Leans, () => Undergrowth.Mushrooms(42, 3, 5, 0.7f, Pigment.RedPetal, spotted: true)),
        new("Mushroom3", Habit.Leans, () => Undergrowth.Mushrooms(43, 2, 6, 0.4f, Pigment.Cedar)),
        new("Mushroom4", Habit.Leans, () => Undergrowth.Mushrooms(44, 7, 3, 1.3f, Pigment.Straw)),
        new("Mushroom5", Habit.Leans, () => Undergrowth.Mushrooms(45, 5, 3.8f, 1, Pigment.BluePetal)),
        new("Mushroom6", Habit.Leans, () => Undergrowth.Mushrooms(46, 4, 4.6f, 0.5f, Pigment.PurplePetal)),
        new("Shrub1", Habit.Sways, Undergrowth.Fern),
        new("Shrub2", Habit.Sways, Undergrowth.Hosta),
        new("Shrub3", Habit.Lies, () => Undergrowth.Bush(50, mounds: 3, Pigment.YoungLeaf)),
        new("Shrub4", Habit.Lies, () => Undergrowth.Bush(60, mounds: 2, Pigment.Cedar)),
        new("Rock1", Habit.Lies, Rocks.Boulder),
        new("Rock2", Habit.Lies, Rocks.Trio),
        new("Rock3", Habit.Lies, Rocks.Slab),
        new("Rock4", Habit.Lies, Rocks.Spire),
        new("Rock5", Habit.Lies, Rocks.Pebbles),
    ];

    public static void Register()
    {
        foreach (var decoration in All)
            Templates.Register(decoration.Name, decoration.Build);
    }

    /// <summary>
    /// Reading Value forces the bake, and the result stays in the Lazy for Build to use.
    /// </summary>
    public static void Prepare()
    {
        foreach (var decoration in All)
            _ = decoration.Mesh.Value;
    }

    private sealed record Decoration(string Name, Habit Habit, Func<Shape> Model)
    {
        /// <summary>
        /// Widens the model by a quarter but keeps its height. A Lazy made this way runs its
        /// factory once even if several threads ask together, so Prepare may overlap a Build.
        /// </summary>
        public Lazy<Mesh> Mesh { get; } = new(() => Model().Scaled(Spread, Spread, 1).BakeBySides(Name));

        public void Build(SceneObject root)
        {
            var place = root.AddChild("Place", Stage.OnWater);
            // BakeBySides yields a solid part and a part whose backs show, and both material
            // arrays follow that order.
            var model = place.AddMesh("Model", Mesh.Value, Habit == Habit.Sways ? Finish.SwayingPlant : Finish.Plant);

            // Seen from above, what lies low hides its own mirror image.
            model.IsMirrored = Habit == Habit.Sways;
            // Lapping is sized to the widened model: 46 * 1.25 = 57.5.
            if (Habit == Habit.Floats)
                Lapping.AddTo(place, 46 * Spread);
            else
                place.AddPool(Finish.Shallows, new Vector2(ShallowsSize), Color.White, default).Order = -1;

            var tile = root.Add(new TileDecorative
            {
                type_ = TileType.Decorative,
                decorativeDoesFloat = Habit == Habit.Floats,
                decorativeObject = model.Owner,
            });
            // Comes last because it needs both the tile and the model.
            place.Add(new Straying(tile, model, turns: Habit is Habit.Floats or Habit.Lies));
        }
    }
}
