/*
 * Checks services of the host that are not tied to drawing or controls: faults in hooks, opening
 * links and translated terms. Each test makes its own host, since the options differ, and disposes
 * of it at the end. Faults come from a probe that throws in its frame hook.
 */
namespace Oskel.Engine.Tests;

public sealed class HostTests
{
    [Fact]
    public void A_failing_hook_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        using var host = new WindowlessHost(new HostOptions { ToleratesFaults = true });
        List<string> calls = [];
        AddFailingComponent();
        // Added after the failing component, so its frame call shows that the step went on past
        // the fault.
        new SceneObject("Sound").Add(new Probe(calls));

        host.Step();

        Assert.Contains("frame", calls);
        Assert.Contains("wick too short", host.LogText);
        // The stack trace lists the throwing lambda under the name of the method that contains it.
        Assert.Contains(nameof(AddFailingComponent), host.LogText);
    }

    /// <summary>
    /// With default options the exception leaves Step, so a broken hook cannot pass unnoticed.
    /// </summary>
    [Fact]
    public void A_failing_hook_fails_a_test()
    {
        using var host = new WindowlessHost();
        AddFailingComponent();

        Assert.Throws<InvalidOperationException>(() => host.Step());
    }

    /// <summary>
    /// The host records opened links, so a refused address shows as a count of 0.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:someone@example.org?subject=Hello%20there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_addresses_are_opened(string url, bool opens)
    {
        using var host = new WindowlessHost();

        App.OpenUrl(url);

        Assert.Equal(opens ? 1 : 0, host.OpenedLinks.Count);
    }

    /// <summary>
    /// The device's zh_CN must match the table zh-CN despite the underscore, and fr-FR has no
    /// table. "Leave" differs from the last part of its key, so it proves the fallback to English.
    /// A key found in neither table gives its last part, "Unknown".
    /// </summary>
    [Theory]
    [InlineData("zh_CN", "开始")]
    [InlineData("fr-FR", "Play")]
    public void Terms_come_in_the_device_language_or_else_in_English(string device, string play)
    {
        using var host = new WindowlessHost(new HostOptions { Language = device });
        Translation.Add("zh-CN", [new("Menu/Play", "开始")]);
        Translation.Add("en", [new("Menu/Play", "Play"), new("Menu/Exit", "Leave")]);

        string[] keys = ["Menu/Play", "Menu/Exit", "Menu/Unknown"];
        Assert.Equal([play, "Leave", "Unknown"], keys.Select(Translation.Get));
    }

    private static void AddFailingComponent() =>
        new SceneObject("Candle").Add(new Probe([])).Inside["frame"] =
            () => throw new InvalidOperationException("wick too short");
}
