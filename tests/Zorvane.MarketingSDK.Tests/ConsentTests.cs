/*
 * Checks when the player is asked for consent and what the answer does to analytics. A
 * LoopbackServer plays the location service at /gdpr, whose answer decides whether the GDPR panel
 * opens, and analytics waits until that question is settled. Answers are kept in the world's
 * folder, so two worlds sharing a TempFolder act as two sessions of one player. Waiting for the
 * server goes through UntilBackground, because its replies arrive from outside the test's own
 * steps.
 */
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Tests;

public class ConsentTests
{
    private const string Germany = """{"gdpr_applies":true,"country_code":"DE"}""";
    private const string Brazil = """{"gdpr_applies":false,"country_code":"BR"}""";

    private static DataCollectionManager Consent => Sdk.DataCollectionManager!;

    private static bool HasAnalyticsStarted => Sdk.Analytics!.GetPlatformInitializeStatus(0);

    [Theory]
    [InlineData("Accept", ConsentStatus.Accepted, true)]
    [InlineData("Reject", ConsentStatus.Rejected, false)]
    public void Where_the_gdpr_applies_the_player_is_asked_once_and_obeyed(
        string answer, ConsentStatus status, bool shares)
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer(Germany);
        using (var sdk = Launch(ConsentRequirement.GDPR, server.Url, folder))
        {
            sdk.UntilBackground("the page", () => sdk.Shows("GDPR"));
            // Gives analytics another moment in which it could wrongly start while the question is
            // still open.
            sdk.Pass(1);
            Assert.False(HasAnalyticsStarted);
            // Sharable is true even before an answer, so this flag alone does not show that the
            // player agreed.
            Assert.True(Consent.IsDataSharable);

            sdk.Tap(answer);
            sdk.Step();
            Assert.Equal(shares, sdk.EventNames.Contains("UserAcceptedConsent"));
            AssertSettled(sdk);
        }

        // The first world has been disposed by now, and this one reads the same folder. The stored
        // answer must settle everything without a panel, and the server must have seen one request
        // over both sessions.
        using var later = Launch(ConsentRequirement.GDPR, server.Url, folder);
        AssertSettled(later);
        Assert.Equal("/gdpr", Assert.Single(server.Requests).Target);

        // Takes the last call of each kind, as the value may be set more than once. AnonymizeUser
        // has the opposite sense: a player who shares is not anonymised.
        void AssertSettled(SdkWorld sdk)
        {
            Assert.Empty(sdk.Controls);
            Assert.True(HasAnalyticsStarted);
            Assert.Equal((status, shares, "DE"), (Consent.ConsentStatus, Consent.IsDataSharable, UserUtils.CountryCode));
            Assert.Equal(shares, (bool)sdk.CallsTo(call: "SetAnalyticsCollectionEnabled")[^1].Args["enabled"]!);
            Assert.Equal(!shares, (bool)sdk.CallsTo(call: "AnonymizeUser")[^1].Args["anonymize"]!);
        }
    }

    /// <summary>
    /// Only a successful answer saying that the GDPR does not apply gives NotRequired. A 500 is not
    /// believed even with a valid body, and a country without gdpr_applies is not enough; these
    /// leave None, with sharing on.
    /// </summary>
    [Theory]
    [InlineData(200, Brazil, ConsentStatus.NotRequired)]
    [InlineData(500, Germany, ConsentStatus.None)]
    [InlineData(404, "<html>Not found</html>", ConsentStatus.None)]
    [InlineData(200, "<html>Sign in to this network</html>", ConsentStatus.None)]
    [InlineData(200, "", ConsentStatus.None)]
    [InlineData(200, "null", ConsentStatus.None)]
    [InlineData(200, """{"country_code":"DE"}""", ConsentStatus.None)]
    public void Any_other_answer_starts_analytics_without_asking(int code, string body, ConsentStatus status)
    {
        using var server = new LoopbackServer(body, code);
        using var sdk = Launch(ConsentRequirement.GDPR, server.Url);

        sdk.UntilBackground("analytics", () => HasAnalyticsStarted);

        Assert.Equal((status, true), (Consent.ConsentStatus, Consent.IsDataSharable));
        Assert.Empty(sdk.Controls);
    }

    /// <summary>
    /// Without an address there is nothing to try and so nothing to complain of; an unreachable
    /// host is logged once. Neither counts as an error.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData($"http://{LoopbackServer.DeadHost}", 1)]
    public void With_no_service_the_check_still_ends(string host, int complaints)
    {
        using var sdk = Launch(ConsentRequirement.GDPR, host);

        sdk.UntilBackground("analytics", () => HasAnalyticsStarted);

        Assert.Equal(GDPRComplianceResult.Unknown, Consent.GDPRComplianceResult);
        Assert.Equal(complaints, sdk.Lines.Count(line => line.Contains("no internet connection")));
        Assert.Empty(sdk.Errors);
    }

    [Fact]
    public void Callers_share_one_lookup_and_a_failed_one_is_tried_again()
    {
        var served = 0;
        // Only the first request is refused with 503; later ones succeed.
        using var server = new LoopbackServer(_ => new LoopbackAnswer(Germany, served++ == 0 ? 503 : 200));
        using var sdk = new SdkWorld { Settings = { ConsentServiceUrl = server.Url + "/" } };
        List<(bool, string?)> answers = [];

        // Each round adds two answers. Round one shares the refused request, round two shares a
        // new one that succeeds, and round three is answered from the remembered result, which
        // makes two requests for six answers.
        foreach (var total in (int[])[2, 4, 6])
        {
            UserUtils.RequestLocationInfo((applies, country) => answers.Add((applies, country)));
            UserUtils.RequestLocationInfo((applies, country) => answers.Add((applies, country)));
            sdk.UntilBackground("both answers", () => answers.Count >= total);
        }

        Assert.Equal([(false, null), (false, null), .. Enumerable.Repeat((true, "DE"), 4)], answers);
        Assert.Equal(["/gdpr", "/gdpr"], server.Requests.Select(request => request.Target));
    }

    [Fact]
    public void A_changed_answer_is_passed_on_but_starts_nothing_twice()
    {
        using var server = new LoopbackServer(Germany);
        using var sdk = Launch(ConsentRequirement.PrivacyPolicy, server.Url);
        List<ConsentStatus> changes = [];
        Consent.OnConsentStatusChanged += changes.Add;
        // Lets the location lookup finish first, so that its result can't arrive among the answers
        // below.
        sdk.UntilBackground("the country", () => Consent.GDPRApplies);

        foreach (var answer in (string[])["Accept", "Accept", "Reject"])
        {
            Consent.ShowPrivacyPolicyConsentPanel();
            sdk.Step();
            // A single text means a single panel, also in the first round, where the launch has
            // already opened it.
            Assert.Equal(["Privacy"], sdk.Texts);
            sdk.Tap(answer);
        }

        // The second Accept changes nothing and must raise no event, so three taps give two
        // changes.
        Assert.Equal([ConsentStatus.Accepted, ConsentStatus.Rejected], changes);
        Assert.False(Sdk.Analytics!.DataSharable);
        Assert.Single(sdk.Lines, "Initializing Analytics Manager.");
    }

    [Fact]
    public void A_link_opens_its_page_and_one_without_an_address_is_disabled()
    {
        using var sdk = new SdkWorld { Settings = { ConsentRequirement = ConsentRequirement.PrivacyPolicy } };
        // Only the terms get an address, which leaves the policy button as the disabled one.
        sdk.Settings.SDKConfigs.TermsOfUseURL = "https://example.com/terms";

        sdk.Launch().Tap("Terms");

        Assert.Equal([new Uri("https://example.com/terms")], sdk.Host.OpenedUrls);
        Assert.False(sdk.CanTap("Policy"));
    }

    /// <summary>
    /// Pass a folder to carry stored answers into a later launch. The caller must dispose the
    /// world.
    /// </summary>
    private static SdkWorld Launch(ConsentRequirement requirement, string host, TempFolder? folder = null) =>
        new SdkWorld(folder) { Settings = { ConsentRequirement = requirement, ConsentServiceUrl = host } }.Launch();
}
