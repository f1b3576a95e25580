/*
 * Checks when components get their hooks and how objects, scenes and poses behave over their
 * lives. Probes write into _calls, and tests compare the joined list, so both missing and extra
 * calls show up. The host steps frames by hand, which lets a test look at the state between
 * activation, loading and destruction.
 */
namespace Oskel.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_pooled_object_is_created_when_first_active_and_has_one_first_frame()
    {
        var made = new Template("Lantern", root => root.Add(new Probe(_calls))).Make(active: false);
        _host.Step();
        // An inactive object gets no hooks at all, not even create.
        Assert.Empty(_calls);

        // The first round adds create and first, and the second adds neither. Destroy then comes
        // without another disable, as the object is already inactive.
        for (int use = 0; use < 2; use++)
        {
            made.Active = true;
            _host.Step();
            made.Active = false;
        }

        made.Destroy();
        Assert.Equal(
            "create enable first frame late disable enable frame late disable destroy", string.Join(' ', _calls));
        // The reference itself is not null after Destroy, and OrNone is what turns a destroyed
        // object into null.
        Assert.Null(made.OrNone());
    }

    [Fact]
    public void Hooks_may_destroy_and_make_objects()
    {
        var first = new SceneObject("A").Add(new Probe(_calls, "a."));
        var second = new SceneObject("B").AddChild("Child").Add(new Probe(_calls, "b."));
        _host.Step();
        _calls.Clear();
        // Runs in the middle of the frame pass. B is destroyed before its turn and gets no frame,
        // A is switched off and gets no late call, and C, made during the pass, gets its first and
        // late hooks in this step but no frame.
        first.Inside["frame"] = () =>
        {
            second.Owner.Parent!.Destroy();
            first.Owner.Active = false;
            new SceneObject("C").Add(new Probe(_calls, "c."));
        };

        _host.Step();

        Assert.Equal(
            "a.frame b.disable b.destroy a.disable c.create c.enable c.first c.late", string.Join(' ', _calls));
    }

    [Fact]
    public void A_scene_waits_to_be_allowed_and_replaces_all_but_the_survivors()
    {
        var doomed = new SceneObject("Notice");
        var survivor = new SceneObject("Music");
        Scenes.KeepAcrossScenes(survivor);
        // The probe is added before "built" is written, yet its create comes after it, so hooks
        // wait until the builder has returned.
        Scenes.Register("Garden", root =>
        {
            root.Add(new Probe(_calls));
            _calls.Add("built");
        });

        var load = Scenes.Load("Garden", allowActivation: false);
        // Three steps are more than loading needs, so the progress must stop at ReadyProgress with
        // the old objects still there.
        _host.Step(3);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, doomed.Exists()));

        load.AllowActivation = true;
        _host.Step();
        Assert.Equal((true, false, true), (load.IsDone, doomed.Exists(), survivor.Exists()));
        Assert.Equal(["built", "create"], _calls[..2]);
    }

    [Fact]
    public void World_poses_follow_the_parent_and_euler_angles_turn_z_then_x_then_y()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new(10, 0, 0), LocalScale = new(2) };
        var child = parent.AddChild("Child", Vector3.UnitX);
        // The parent's scale doubles the local offset of 1, so 10 + 2 = 12.
        Assert.Equal(new Vector3(12, 0, 0), child.Position);

        // x goes to y about z, on to z about x, and back to x about y; any other order ends elsewhere.
        parent.LocalRotation = Rotations.Euler(90, 90, 90);
        Expect.Near(new Vector3(12, 0, 0), child.Position, 1e-4f);
        parent.LocalRotation = Rotations.Euler(90, 0, 90);
        // Without the turn about y, the x axis goes to y and then to z, so the offset of 2 ends on
        // z.
        Expect.Near(new Vector3(10, 0, 2), child.Position, 1e-4f);

        // Setting a world position must undo the parent's turn, scale and offset to find the local
        // one.
        child.Position = new Vector3(1, 2, 3);
        Expect.Near(new Vector3(1, 2, 3), child.Position, 1e-4f);
    }
}
