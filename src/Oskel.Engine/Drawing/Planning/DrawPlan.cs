/*
 * Sorts the visuals that one viewpoint sees into lists of draw steps. Make passes each visual to
 * Consider, which enters it with a rank or adds it to a stack of merged lines; the stacks are then
 * closed and entered too. The entries are sorted by rank and turned into steps, with flat visuals
 * writing their corners into Quads. All lists are reused, so spans taken from a plan hold only
 * until the next Make.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>
/// What one viewpoint sees, in the order in which to draw it: sky, the water, what lies on it, the world, glows over it.
/// </summary>
public sealed class DrawPlan
{
    private readonly List<Entry> _entries = new(1024);
    private readonly List<DrawStep> _sky = [];
    private readonly List<DrawStep> _onWater = [];
    private readonly List<DrawStep> _world = new(1024);
    private readonly List<DrawStep> _over = [];
    /// <summary>
    /// Kept from one Make to the next, so that a stack whose lines have not changed need not merge
    /// them again.
    /// </summary>
    private readonly List<LineStack> _stacks = [];

    /// <summary>
    /// The order of these values is the order of drawing, as Stage is the first key of the rank.
    /// </summary>
    private enum Stage
    {
        Sky,
        OnWater,
        Solid,
        Translucent,
        Over,
    }

    public ReadOnlySpan<DrawStep> Sky => CollectionsMarshal.AsSpan(_sky);

    public WaterVisual? Water { get; private set; }

    /// <summary>What lies on the water, and so behind all of the world.</summary>
    public ReadOnlySpan<DrawStep> OnWater => CollectionsMarshal.AsSpan(_onWater);

    /// <summary>Solid things from near to far, then translucent ones from far to near.</summary>
    public ReadOnlySpan<DrawStep> World => CollectionsMarshal.AsSpan(_world);

    /// <summary>Glows over all of the world.</summary>
    public ReadOnlySpan<DrawStep> Over => CollectionsMarshal.AsSpan(_over);

    public QuadList Quads { get; } = new();

    public void Make(in Viewpoint viewpoint)
    {
        Water = null;
        foreach (var visual in Roster<Visual>.All)
            Consider(visual, viewpoint);
        // Needs every line to have been considered, and adds entries, so it comes between the loop
        // and the sort.
        CloseStacks(viewpoint);
        // Serial and Part settle ties in distance, since Sort does not keep equal entries in their
        // old order.
        _entries.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        GatherAdditiveRuns();

        _sky.Clear();
        _onWater.Clear();
        _world.Clear();
        _over.Clear();
        Quads.Clear();
        // Quads are written in drawing order, which puts those of neighbouring entries side by
        // side so that AddQuads can join them.
        foreach (ref var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (entry.Visual is MeshVisual mesh)
                (entry.Rank.Stage == Stage.Sky ? _sky : _world).Add(new(entry.Material, mesh, entry.Rank.Part, 0, 0));
            else
                AddQuads(entry, viewpoint);
        }

        _entries.Clear();
    }

    /// <summary>
    /// Light that is added comes out the same in any order, so within a run of it, what shares a texture is drawn
    /// together and costs one call instead of many.
    /// </summary>
    private void GatherAdditiveRuns()
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        for (int start = 0; start < entries.Length;)
        {
            int end = start + 1;
            if (IsAdditive(entries[start]))
            {
                int order = entries[start].Rank.Order;
                // The run ends where Order changes, so sorting inside it cannot override an Order
                // that was set.
                while (end < entries.Length && IsAdditive(entries[end]) && entries[end].Rank.Order == order)
                    end++;
                entries[start..end].Sort(static (a, b) => KindOf(a).CompareTo(KindOf(b)));
            }

            start = end;
        }

        static bool IsAdditive(in Entry entry) =>
            entry.Rank.Stage == Stage.Translucent && entry.Material.Blend == Blend.Additive;

        // Quads come before meshes, then textures are grouped. The hash only groups: if two
        // textures share one, DrawAlike still tells them apart, at the cost of more steps.
        static (bool, int, bool, long, int) KindOf(in Entry entry) => (entry.Visual is MeshVisual,
            RuntimeHelpers.GetHashCode(entry.Material.Texture), entry.Material.IgnoresDepth, entry.Rank.Serial,
            entry.Rank.Part);
    }

    private void Consider(Visual visual, in Viewpoint viewpoint)
    {
        // HiddenLayers has one bit for each layer: a mask of 4 hides layer 2.
        if ((viewpoint.Camera.HiddenLayers >> visual.Layer & 1) != 0 || (viewpoint.IsMirrored && !visual.IsMirrored))
            return;

        var material = visual.Material;
        if (visual is WaterVisual water)
            Water = water;
        else if (material.MergesLines && visual is LineVisual line)
            StackFor(material).Add(line);
        else if (visual.Bounds is { } ball && IsInSight(visual, ball, viewpoint))
            Enter(visual, viewpoint.DepthOf(ball.Center));
    }

    /// <summary>
    /// The sky arm must stay first, as a sky mesh is judged by the horizon and not by its bounds.
    /// </summary>
    private static bool IsInSight(Visual visual, Ball bounds, in Viewpoint viewpoint) => visual switch
    {
        { Material.Shading: Shading.Sky } => viewpoint.SeesSky,
        MeshVisual { Mesh: { } mesh } =>
            viewpoint.Sees(bounds) && !viewpoint.IsWhollyAside(mesh, visual.Owner.WorldMatrix, visual.Material.Sway),
        _ => viewpoint.Sees(bounds),
    };

    private void Enter(Visual visual, float depth)
    {
        if (visual is not MeshVisual { Mesh: { } mesh, Materials: var materials })
        {
            var stage = visual switch
            {
                SpriteVisual { LiesOnWater: true } => Stage.OnWater,
                SpriteVisual { GlowsOver: true } => Stage.Over,
                _ => Stage.Translucent,
            };
            // The negated depth sorts far before near: −10 comes before −2.
            _entries.Add(new Entry(visual, visual.Material, (stage, visual.Order, -depth, visual.Serial, 0)));
            return;
        }

        // A part without a material, or a material without a part, is left out.
        for (int part = 0; part < Math.Min(mesh.Parts.Length, materials.Length); part++)
        {
            // Solid parts ignore Order and go near to far, so that the depth test can reject what
            // is hidden behind them.
            var (stage, order, distance) = materials[part] switch
            {
                { Shading: Shading.Sky } => (Stage.Sky, visual.Order, 0),
                { Blend: Blend.Opaque } => (Stage.Solid, 0, depth),
                _ => (Stage.Translucent, visual.Order, -depth),
            };
            _entries.Add(new Entry(visual, materials[part], (stage, order, distance, visual.Serial, part)));
        }
    }

    private LineStack StackFor(Material material)
    {
        foreach (var stack in _stacks)
        {
            if (stack.Material == material)
                return stack;
        }

        _stacks.Add(new LineStack(material));
        return _stacks[^1];
    }

    private void CloseStacks(in Viewpoint viewpoint)
    {
        // Stacks that got no lines this time are closed too, which clears their Top and lets them
        // be removed below.
        foreach (var stack in _stacks)
        {
            stack.Close();
            // The whole stack becomes one entry, sorted by the depth of its top line's owner.
            if (stack.Top is { } top)
                Enter(top, viewpoint.DepthOf(top.Owner.Position));
        }

        _stacks.RemoveAll(static stack => stack.Top is null);
    }

    private void AddQuads(in Entry entry, in Viewpoint viewpoint)
    {
        var material = entry.Material;
        int first = Quads.Count;
        // Must be set before any quad is added, as QuadList premultiplies colours according to it.
        Quads.Blend = material.Blend;
        if (material.MergesLines && entry.Visual is LineVisual)
            StackFor(material).AddQuads(Quads);
        else
            ((FlatVisual)entry.Visual).AddQuads(Quads, viewpoint);

        int count = Quads.Count - first;
        var steps = entry.Rank.Stage switch
        {
            Stage.OnWater => _onWater,
            Stage.Over => _over,
            _ => _world,
        };
        // A mesh in between breaks the run, so the new quads directly follow those of the last
        // step: 10 quads from 0 and 5 more become one step of 15.
        if (steps is [.., { Mesh: null } last] && DrawAlike(last.Material, material))
            steps[^1] = last with { QuadCount = last.QuadCount + count };
        else if (count > 0)
            steps.Add(new DrawStep(material, null, 0, first, count));
    }

    /// <summary>
    /// Blend is not compared, because premultiplied colours already carry it: additive quads have
    /// an alpha of 0.
    /// </summary>
    private static bool DrawAlike(Material a, Material b) => a.Texture == b.Texture && a.IgnoresDepth == b.IgnoresDepth;

    private readonly record struct Entry(
        Visual Visual, Material Material, (Stage Stage, int Order, float Distance, long Serial, int Part) Rank);
}
