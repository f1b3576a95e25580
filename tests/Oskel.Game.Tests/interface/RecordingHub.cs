using System.Reflection;

namespace Oskel.Game.Tests;

/// <summary>Stands in for the hub: notes what a panel reports, and says yes to every question not refused.</summary>
public class RecordingHub : DispatchProxy, MainCanvasAnimationDelegate
{
    public List<string> Reports { get; } = [];
    public HashSet<string> Refused { get; } = [];

    /// <summary>Asked first, with an operation's name and its first argument. It answers none to pass.</summary>
    public Func<string, object?, object?>? Answer { get; set; }

    public static RecordingHub Serving(CanvasGroupBase panel)
    {
        panel.mainCanvasDelegate = Create<MainCanvasParentDelegate, RecordingHub>();
        var hub = (RecordingHub)panel.mainCanvasDelegate;
        panel.mainCanvasAnimDelegate = hub;
        return hub;
    }

    public void canvasGroupFinishedAnimatingIn(CanvasGroupBase canvasUI) => Reports.Add("in");

    public void canvasGroupFinishedAnimatingOut(CanvasGroupBase canvasUI) => Reports.Add("out");

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        if (Answer?.Invoke(method!.Name, arguments?.FirstOrDefault()) is { } answer)
            return answer;
        if (method!.ReturnType == typeof(bool))
            return !Refused.Contains(method.Name);
        Reports.Add($"{method.Name}({string.Join(", ", arguments ?? [])})");
        return null;
    }
}
