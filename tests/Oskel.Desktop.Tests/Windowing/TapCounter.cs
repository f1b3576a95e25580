namespace Oskel.Desktop.Tests;

/// <summary>
/// A slow game in a real window that counts taps on the top right quarter of it until Escape is released.
/// </summary>
public sealed class TapCounter : Component
{
    private int _taps;

    public static void Main()
    {
        using var host = new DesktopHost("Taps");
        App.TargetFrameRate = 20;
        new SceneObject("Camera").Add(new Camera { IsOrthographic = true, HalfHeight = 360 });
        var target = new SceneObject("Target") { Position = new Vector3(320, 180, 100) };
        target.Add(new HitBox { Size = new Vector2(640, 360) });
        target.Add(new TapCounter());
        host.Run();
    }

    protected override void OnFirstFrame() => Console.WriteLine("ready");

    protected override void OnPointerClick() => _taps++;

    protected override void OnFrame()
    {
        if (!Input.WentUp(Key.Escape))
            return;

        Console.WriteLine($"{_taps} taps");
        App.Quit();
    }
}
