/*
 * Logs players in, links and unlinks sign-in accounts, edits the profile and erases cloud storage.
 * Logins and links start a Post and hand its task to CallBack, which turns failures into error
 * records; the other operations return the task, so their callers handle exceptions. Logins go out
 * without the session token, while the rest need a loaded session. No reply is stored here: a
 * caller passes it to SetToken, then GetToken loads it into loginRes for later requests.
 */
using System.Security.Cryptography;
using System.Text;
using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

public static partial class KestruneProxy
{
    public const string LoginPath = "/ks/user/login";
    /// <summary>
    /// A POST here links an account; a DELETE with platform and id appended unlinks one.
    /// </summary>
    public const string SocialAccountPath = "/ks/user/me/socialaccount";
    public const string ProfilePath = "/ks/user/me/profile/update";
    public const string StoragePath = "/ks/user/me/storage";

    /// <summary>Logs in as this device. <paramref name="onResult"/> always gets a record: a failed request arrives as one whose <c>error</c> is a client code.</summary>
    public static void LoginDevice(Action<LoginRes>? onResult)
    {
        var id = DeviceId();
        var body = WireJson.Write(new LoginDeviceReq { device = new ChannelDevice { id = id }, login_device_id = id });
        CallBack(Post<LoginRes>(Domain + LoginPath, body, false, null), onResult, "LoginDevice");
    }

    public static void LoginGoogle(string idToken, Action<LoginRes>? onResult) =>
        CallBack(Post<LoginRes>(Domain + LoginPath, GoogleBody(idToken), false, null), onResult, "LoginGoogle");

    public static void LoginApple(string id, string? code, string token, Action<LoginRes>? onResult) =>
        CallBack(Post<LoginRes>(Domain + LoginPath, AppleBody(id, code, token), false, null), onResult, "LoginApple");

    /// <summary>Links a Google account to the logged-in account; with no session loaded the callback gets <see cref="KestruneErrors.NoSession"/>.</summary>
    public static void BindGoogle(string idToken, Action<LoginRes>? onResult) =>
        CallBack(Post<LoginRes>(Domain + SocialAccountPath, GoogleBody(idToken), true, null), onResult, "BindGoogle");

    public static void BindApple(string id, string? code, string token, Action<LoginRes>? onResult) =>
        CallBack(Post<LoginRes>(Domain + SocialAccountPath, AppleBody(id, code, token), true, null), onResult, "BindApple");

    /// <summary>Unlinks the first linked account of the loaded session; fails before sending when there is none.</summary>
    public static Task<LoginRes> UnbindAccount()
    {
        // Taken from the in-memory session, which keeps listing this account after the unlink
        // until another record is loaded.
        var first = loginRes?.user?.social_accounts?.FirstOrDefault();
        if (first is null || string.IsNullOrEmpty(first.platform) || string.IsNullOrEmpty(first.id))
            return Task.FromException<LoginRes>(new InvalidOperationException("the loaded session has no linked sign-in account"));
        // Escaping keeps each value a single path segment: an id "a/b" becomes "a%2Fb".
        return Delete<LoginRes>(Domain + SocialAccountPath + "/" + Uri.EscapeDataString(first.platform) + "/" + Uri.EscapeDataString(first.id));
    }

    /// <summary>Sends the profile as a two-part form ("user_name", "introduction"); the signature covers the form text.</summary>
    public static Task<ProfileReq> ModifyProfile(string name, string head)
    {
        // The same boundary must delimit the text and reach Post, where its presence switches the
        // content type from JSON to multipart.
        var boundary = NewBoundary();
        var form = new StringBuilder();
        AppendPart(form, boundary, "user_name", name);
        AppendPart(form, boundary, "introduction", head);
        form.Append("--").Append(boundary).Append("--\r\n");
        return Post<ProfileReq>(Domain + ProfilePath, form.ToString(), true, Encoding.UTF8.GetBytes(boundary));
    }

    /// <summary>Erases all of the account's cloud storage.</summary>
    public static Task<LoginRes> DeleteAllStorage() => Delete<LoginRes>(Domain + StoragePath);

    private static string GoogleBody(string idToken) => WireJson.Write(new LoginReq { google = new ChannelGoogle { id_token = idToken } });

    private static string AppleBody(string id, string? code, string token) =>
        WireJson.Write(new LoginReq { apple = new ChannelApple { id = id, code = code, identity_token = token } });

    /// <summary>
    /// Configure must have supplied the source, which is asked again at each device login.
    /// </summary>
    private static string DeviceId()
    {
        var source = deviceIdentifier ?? throw new InvalidOperationException("the backend client is not configured");
        return source();
    }

    // Callback operations never stay silent: a request that produced no record calls back with a client error.
    private static async void CallBack(Task<LoginRes> request, Action<LoginRes>? onResult, string operation)
    {
        LoginRes res;
        // Only requests without a record throw; a backend refusal that has a readable body arrives
        // here as an ordinary result with its error set.
        try { res = await request; }
        catch (KestruneException e)
        {
            Log.Warning($"backend {operation}: {e.Message}");
            res = new LoginRes { error = new KSResBase.ErrorInfo { error_type = e.ErrorType, message = e.Message } };
        }
        catch (Exception e)
        {
            // Anything other than a KestruneException is logged in full and reported as
            // Unreachable, for example the InvalidOperationException Send raises before Configure.
            Log.Exception(e, $"backend {operation}");
            res = new LoginRes { error = new KSResBase.ErrorInfo { error_type = KestruneErrors.Unreachable, message = e.Message } };
        }
        if (onResult is null) return;
        // Kept apart from the request's try, so a throwing callback is not mistaken for a failed
        // request and called twice. Nothing may escape an async void method, since no caller could
        // catch it.
        try { onResult(res); }
        catch (Exception e) { Log.Exception(e, $"backend {operation} callback"); }
    }

    private static string NewBoundary()
    {
        // Part values are written unescaped, so the boundary must not occur in them; 24 random
        // characters make that practically impossible.
        const string alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
        return "----lanternhold" + RandomNumberGenerator.GetString(alphabet, 24);
    }

    /// <summary>
    /// Multipart syntax needs CRLF line ends and a blank line between headers and value.
    /// </summary>
    private static void AppendPart(StringBuilder form, string boundary, string name, string value) =>
        form.Append("--").Append(boundary).Append("\r\n")
            .Append("Content-Disposition: form-data; name=\"").Append(name).Append("\"\r\n")
            .Append("Content-Type: text/plain; charset=utf-8\r\n\r\n")
            .Append(value).Append("\r\n");
}
