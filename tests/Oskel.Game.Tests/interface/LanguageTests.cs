/*
 * Checks which language is chosen for a device, that both languages define the same interface
 * terms, and how a terms file is read. Each test opens its own windowless host, whose log shows
 * the lines that could not be read.
 */
namespace Oskel.Game.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("en-GB", false)]
    [InlineData("fr-FR", false)]
    [InlineData("zh-CN", true)]
    public void The_device_chooses_the_language_if_it_can_be_shown(string device, bool wantsChinese)
    {
        using var host = new WindowlessHost(new HostOptions { Language = device });
        Language.LoadTranslations();
        // Chinese is expected only where a font for it is found, so the test holds on machines
        // with and without one.
        bool isChinese = wantsChinese && Fonts.HasChinese;
        Assert.Equal((isChinese, isChinese ? "无题" : "Untitled"), (Language.isChinese, Language.PuzzleTitle("")));
    }

    [Fact]
    public void The_interface_has_the_same_terms_in_both_languages()
    {
        using var host = new WindowlessHost();
        Assert.Equal(Keys(Translation.English), Keys(Language.Chinese));
        Assert.Empty(host.LogText);

        static IEnumerable<string> Keys(string language) => Language
            .ReadTerms(new FileInfo(Path.Combine(Folders.ShippedAssets, "text", language, "interface.txt")))
            .Keys.Order();
    }

    [Fact]
    public void A_bad_line_is_logged_and_costs_no_other()
    {
        using var folder = new TemporaryFolder();
        using var host = new WindowlessHost();
        // The first line gives no term despite its equals sign. The second has none and is logged
        // by number. The third is split at its first sign only, so the value keeps "1 + 1 = 2",
        // and its written \n becomes a line break.
        File.WriteAllLines(folder["terms.txt"], ["# a = b", "no sign", @"Sum = 1 + 1 = 2\nSo there"]);
        Assert.Equal(
            [new("Sum", "1 + 1 = 2\nSo there")], Language.ReadTerms(new FileInfo(folder["terms.txt"])).ToArray());
        Assert.Contains("line 2", host.LogText);
    }
}
