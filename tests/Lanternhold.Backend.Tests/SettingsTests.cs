/*
 * Checks the settings objects and the document key list by themselves, with no server started.
 * Client and server sign with the same three values, so their defaults must agree or a default
 * client would be refused. Validation is a separate call: a malformed value can be set, and
 * `Validate` is what throws.
 */
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests;

/// <summary>The signing settings of client and server, and the document key list.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void Client_and_embedded_server_share_default_signing_values()
    {
        var client = new BackendSettings();
        var server = new BackendServerSettings();

        Assert.Equal(client.AppID, server.AppID);
        Assert.Equal(client.KeyID, server.KeyID);
        Assert.Equal(client.KeySecret, server.KeySecret);
        client.Validate();
    }

    [Fact]
    public void Text_forms_of_the_settings_never_show_secrets()
    {
        var client = new BackendSettings().ToString();
        // The sign-in secret is given a value here so that there is something recognisable to
        // search for in the text.
        var server = new BackendServerSettings { SignInTestSecret = "sign-in-secret" }.ToString();

        Assert.DoesNotContain(new BackendSettings().KeySecret, client);
        Assert.Contains("KeySecret = ***", client);
        Assert.DoesNotContain(new BackendServerSettings().KeySecret, server);
        Assert.DoesNotContain("sign-in-secret", server);
    }

    [Theory]
    [InlineData("Domain", "http://127.0.0.1:5000/")]
    [InlineData("Domain", "http://127.0.0.1:5000/api")]
    [InlineData("Domain", "ftp://127.0.0.1")]
    [InlineData("AppID", "lh7q2k9d4x1an3tb")]
    [InlineData("AppID", "SHORT")]
    [InlineData("KeyID", "5F3A9C1E7B2D4086")]
    [InlineData("KeySecret", "c47482c1ee945587")]
    public void Malformed_settings_fail_when_validated(string member, string value)
    {
        // One setting is replaced and the rest keep their valid defaults, so the failure, and the
        // name in its message, must come from that setting.
        var s = member switch
        {
            "Domain" => new BackendSettings { Domain = value },
            "AppID" => new BackendSettings { AppID = value },
            "KeyID" => new BackendSettings { KeyID = value },
            _ => new BackendSettings { KeySecret = value },
        };

        var e = Assert.Throws<ArgumentException>(s.Validate);
        Assert.Contains(member, e.Message);
    }

    [Fact]
    public void Server_address_becomes_a_domain_without_trailing_slash()
    {
        // A `Uri` for a bare host ends in a slash, which `Validate` refuses in a domain, so
        // `AtAddress` has to trim it.
        var s = new BackendSettings().AtAddress(new Uri("http://127.0.0.1:41234/"));

        Assert.Equal("http://127.0.0.1:41234", s.Domain);
        s.Validate();
    }

    [Fact]
    public void Resend_pauses_double_from_the_first()
    {
        var s = new BackendSettings { FirstResendPause = TimeSpan.FromMilliseconds(250) };

        // Resends count from 1 and the pause is the first one times 2^(i-1): the third gives 250 *
        // 4 = 1000 ms.
        Assert.Equal(new[] { 250.0, 500.0, 1000.0 }, new[] { 1, 2, 3 }.Select(i => s.ResendPause(i).TotalMilliseconds));
    }

    [Fact]
    public void There_are_22_distinct_document_keys_and_membership_is_exact()
    {
        Assert.Equal(22, DocumentKeys.All.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal("Version", DocumentKeys.All[0]);
        Assert.True(DocumentKeys.IsDocumentKey("BattlePass"));
        // Keys are compared with their case, and null is answered with false instead of an
        // exception.
        Assert.False(DocumentKeys.IsDocumentKey("battlepass"));
        Assert.False(DocumentKeys.IsDocumentKey("../Player"));
        Assert.False(DocumentKeys.IsDocumentKey(null));
    }
}
