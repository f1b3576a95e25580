/*
 * Checks routines, tweens, repeated calls and the clock against exact frame numbers. Note stamps
 * an entry with the current frame, so a list shows both order and time. The host advances a
 * sixteenth of a second a frame, and the routines and repeats belong to _owner, while tweens
 * belong to scene objects.
 */
using System.Collections;

namespace Oskel.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    /// <summary>
    /// One sixteenth has an exact binary form, so sums of frames carry no rounding error and 0.25
    /// seconds is exactly 4 frames.
    /// </summary>
    private readonly WindowlessHost _host = new() { FrameTime = 0.0625f };
    private readonly List<string> _calls = [];
    /// <summary>
    /// Field initializers run from top to bottom, so the host exists before this object is made.
    /// </summary>
    private readonly Probe _owner = new SceneObject("Owner").Add(new Probe([]));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_routine_steps_at_once_and_waits_for_frames_times_and_other_routines()
    {
        _owner.StartRoutine(Outer());
        _host.Step(10);

        // The first part runs inside StartRoutine, at frame 0. The quarter second counts from
        // frame 1 and ends at 5. The inner routine starts there, waits one frame, and the outer
        // one goes on in the same frame 6.
        Assert.Equal(["began 0", "frame 1", "end of frame 1", "time 5", "inner 6", "after inner 6"], _calls);

        IEnumerator Outer()
        {
            Note("began");
            yield return null;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end of frame");
            yield return Wait.Seconds(0.25f);
            Note("time");
            yield return _owner.StartRoutine(Inner());
            Note("after inner");
        }

        IEnumerator Inner()
        {
            yield return null;
            Note("inner");
        }
    }

    [Fact]
    public void A_routine_does_not_survive_its_owner_going_back_to_a_pool()
    {
        var routine = _owner.StartRoutine(Later());
        // Switching off ends the routine for good, and switching on again before the next frame
        // must not bring it back.
        _owner.Owner.Active = false;
        _owner.Owner.Active = true;
        _host.Step(2);

        Assert.True(routine.IsDone);
        Assert.Empty(_calls);

        IEnumerator Later()
        {
            yield return null;
            Note("ran");
        }
    }

    [Fact]
    public void A_tween_waits_stands_still_while_its_object_is_inactive_and_ends_exactly_on_its_target()
    {
        float value = -1;
        _owner.Owner.Tween(0.1f, 0.7f, 0.25f, v => value = v, delay: 0.125f, onComplete: () => Note("done"));
        _host.Step();
        // The delay takes 2 frames, so after one the setter has not been called, not even with the
        // start value.
        Assert.Equal(-1, value);

        _owner.Owner.Active = false;
        _host.Step(10);
        _owner.Owner.Active = true;
        _host.Step(10);

        Assert.Equal(0.7f, value);
        // Delay and duration need 2 + 4 = 6 active frames. One passes before the 10 inactive
        // frames and five after, so the tween ends at 1 + 10 + 5 = 16.
        Assert.Equal(["done 16"], _calls);
    }

    [Fact]
    public void Stopping_by_name_spares_other_names_and_other_objects()
    {
        var other = new SceneObject("Other");
        _owner.Owner.Tween(0, 1, 0.1f, _ => { }, name: "Fade", onComplete: () => _calls.Add("stopped"));
        _owner.Owner.Tween(0, 1, 0.1f, _ => { }, name: "Slide", onComplete: () => _calls.Add("slide"));
        other.Tween(0, 1, 0.1f, _ => { }, name: "Fade", onComplete: () => _calls.Add("other"));

        // A stopped tween does not call onComplete, so "stopped" must be missing. Three frames are
        // 0.1875 seconds, enough for the other two to finish.
        _owner.Owner.StopTweens("Fade");
        _host.Step(3);

        Assert.Equal(["slide", "other"], _calls);
    }

    [Fact]
    public void A_repeating_call_keeps_its_interval_until_cancelled()
    {
        _owner.Repeat(Tick, 0, 0.25f);
        _host.Step(9);
        _owner.CancelRepeat(Tick);
        _host.Step(9);

        // Calls fall due at 0, 0.25 and 0.5 seconds, which are reached at frames 1, 4 and 8.
        // Counting from the previous call instead would give 1, 5 and 9. The next would come at
        // 12, after the cancel.
        Assert.Equal(["tick 1", "tick 4", "tick 8"], _calls);

        void Tick() => Note("tick");
    }

    [Fact]
    public void A_stall_does_not_make_the_game_leap()
    {
        // Steps the runtime directly with a frame of 5 seconds, and the clock must pass on no more
        // than MaxDelta.
        _host.Runtime.Step(5);

        Assert.Equal(Clock.MaxDelta, Clock.Delta);
    }

    private void Note(string what) => _calls.Add($"{what} {Clock.Frame}");
}
