/*
 * Looks up the game's outward addresses whenever they are asked for and opens them through the
 * platform. OpenAfterAsking puts a question before Open, and OpenFeedbackMail builds a mailto link
 * and hands it to Open.
 */
namespace Oskel.Game;

/// <summary>The addresses that lead out of the game, from environment variables. An unset one has no button.</summary>
public static class OutsideLinks
{
    public const string WebsiteSetting = "OSKEL_WEBSITE_URL";
    public const string SocialSetting = "OSKEL_SOCIAL_URL";
    public const string PrivacySetting = "OSKEL_PRIVACY_URL";
    public const string StoreSetting = "OSKEL_STORE_URL";
    public const string FeedbackSetting = "OSKEL_FEEDBACK_ADDRESS";

    public static string? Website => App.Setting(WebsiteSetting);

    public static string? Social => App.Setting(SocialSetting);

    public static string? Privacy => App.Setting(PrivacySetting);

    public static string? Store => App.Setting(StoreSetting);

    public static string? FeedbackAddress => App.Setting(FeedbackSetting);

    public static void Open(string? url)
    {
        // Null is ignored, so an unset address can be passed straight in.
        if (url is not null)
            App.OpenUrl(url);
    }

    public static void OpenAfterAsking(string? url) =>
        Alert.Show("Open link?", "Leave Oskel and open link in browser?", "Cancel", null, "Open", () => Open(url));

    public static void OpenFeedbackMail(string versionLabel)
    {
        if (FeedbackAddress is not { } address)
            return;

        // The parts around the @ are escaped separately and joined again, because escaping the
        // whole would turn the @ into %40.
        string recipient = string.Join('@', address.Split('@').Select(Uri.EscapeDataString));
        string subject = Uri.EscapeDataString($"VESK Feedback ({versionLabel})");
        // Escaping turns the line breaks into %0D%0A and spaces into %20, which keeps them intact
        // inside the link.
        string body = Uri.EscapeDataString("Hey Wendle!\r\n Here is some feedback...\r\n");
        Open($"mailto:{recipient}?subject={subject}&body={body}");
    }
}
