using Lanternhold.Backend.Data;
using Lanternhold.Backend.Ks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lanternhold.Backend.Accounts;

/// <summary>
/// Logins (device, Google, Apple), linking and unlinking sign-in accounts, and the profile. A device id always maps
/// to the same account; a sign-in account seen for the first time at login gets an account of its own.
/// </summary>
internal sealed class AccountEndpoints : IBackendModule
{
    public const int MaxIdLength = 128;
    public const int MaxNameLength = 64;
    public const int MaxIntroductionLength = 512;

    public void Map(IEndpointRouteBuilder routes, BackendContext context)
    {
        routes.MapPost("/ks/user/login", (HttpContext http) => Login(KsCall.Of(http), context));

        var me = routes.MapGroup("/ks/user/me").RequireSession(context);
        me.MapPost("/socialaccount", (HttpContext http) => Bind(KsCall.Of(http), context));
        me.MapDelete("/socialaccount/{platform}/{id}", (HttpContext http, string platform, string id) => Unbind(KsCall.Of(http), context, platform, id));
        // A lone HttpContext parameter would make this a plain request delegate that drops the result.
        me.MapPost("/profile/update", (Delegate)((HttpContext http) => UpdateProfile(http, KsCall.Of(http), context)));
    }

    private static IResult Login(KsCall call, BackendContext context)
    {
        var body = ServerJson.TryRead<LoginBody>(call.Body);
        if (body is null) return BadRequest("the body is not a login request");
        var channels = (body.device is not null || body.login_device_id is not null ? 1 : 0) + (body.google is not null ? 1 : 0) + (body.apple is not null ? 1 : 0);
        if (channels != 1) return BadRequest("a login names exactly one channel");

        string uid;
        bool isNew;
        if (body.google is null && body.apple is null)
        {
            var id = body.device?.id ?? body.login_device_id;
            if (body.device?.id is not null && body.login_device_id is not null && body.device.id != body.login_device_id)
                return BadRequest("device.id and login_device_id differ");
            if (string.IsNullOrEmpty(id) || id.Length > MaxIdLength) return BadRequest($"the device id must be 1..{MaxIdLength} characters");
            uid = context.Store.AccountOfDevice(id, context.NowMs, out isNew);
        }
        else
        {
            var (platform, account) = VerifySocial(body, context);
            if (account is null) return KsResults.Error(StatusCodes.Status400BadRequest, ErrorTypes.SpAuthFailed, $"the {platform} sign-in was not accepted");
            uid = context.Store.AccountOfSocial(platform, account, context.NowMs, out isNew);
        }

        var token = context.Store.CreateSession(uid, context.NowMs + (long)context.Settings.SessionLifetime.TotalMilliseconds);
        return KsResults.Json(new LoginReply { user = UserOf(context, uid, token, isNew) });
    }

    private static IResult Bind(KsCall call, BackendContext context)
    {
        var body = ServerJson.TryRead<LoginBody>(call.Body);
        if (body is null || (body.google is null) == (body.apple is null)) return BadRequest("a binding names exactly one of google and apple");
        var (platform, account) = VerifySocial(body, context);
        if (account is null) return KsResults.Error(StatusCodes.Status400BadRequest, ErrorTypes.SpAuthFailed, $"the {platform} sign-in was not accepted");
        var uid = call.Uid!;
        switch (context.Store.Bind(uid, platform, account))
        {
            case BindOutcome.PlatformAlreadyLinked:
                return KsResults.Error(StatusCodes.Status409Conflict, ErrorTypes.SpLinkedPlatform, $"this account already has a {platform} account linked");
            case BindOutcome.LinkedToAnother:
                return KsResults.Error(StatusCodes.Status409Conflict, ErrorTypes.SpLinkedAnother, $"that {platform} account is linked to another account");
        }
        return KsResults.Json(new LoginReply
        {
            user = UserOf(context, uid, call.SessionToken, false),
            social_account = new SocialReply { platform = platform, id = account },
        });
    }

    private static IResult Unbind(KsCall call, BackendContext context, string platform, string id)
    {
        if (!context.Store.Unbind(call.Uid!, platform, id))
            return KsResults.Error(StatusCodes.Status404NotFound, ErrorTypes.SpNotLinked, "no such linked account");
        return KsResults.Json(new LoginReply { user = UserOf(context, call.Uid!, call.SessionToken, false) });
    }

    private static async Task<IResult> UpdateProfile(HttpContext http, KsCall call, BackendContext context)
    {
        if (!http.Request.HasFormContentType) return BadRequest("the profile is sent as a multipart form");
        // The pipeline has read the body to check its signature; the form is parsed from those same bytes.
        http.Request.Body = new MemoryStream(call.Body, writable: false);
        IFormCollection form;
        try { form = await http.Request.ReadFormAsync(); }
        catch (Exception e) when (e is InvalidDataException or IOException) { return BadRequest("the form cannot be read"); }
        // A body whose parts cannot be found must not pass for an empty profile and clear the stored one.
        if (!form.ContainsKey("user_name") || !form.ContainsKey("introduction"))
            return BadRequest("the form needs the parts \"user_name\" and \"introduction\"");
        var name = form["user_name"].ToString();
        var introduction = form["introduction"].ToString();
        if (name.Length > MaxNameLength || introduction.Length > MaxIntroductionLength)
            return BadRequest($"user_name is at most {MaxNameLength} and introduction at most {MaxIntroductionLength} characters");
        context.Store.UpdateProfile(call.Uid!, name, introduction);
        return KsResults.Json(new ProfileReply { user_name = name, introduction = introduction });
    }

    private static (string Platform, string? Account) VerifySocial(LoginBody body, BackendContext context)
    {
        if (body.google is not null) return ("google", context.SignIn.Verify("google", body.google.id_token));
        var account = context.SignIn.Verify("apple", body.apple!.identity_token);
        // The Apple user id travels beside the token; it must name the same account.
        if (account is not null && !string.IsNullOrEmpty(body.apple.id) && body.apple.id != account) account = null;
        return ("apple", account);
    }

    internal static UserReply UserOf(BackendContext context, string uid, string? sessionToken, bool isNew)
    {
        var account = context.Store.GetAccount(uid) ?? throw new InvalidOperationException($"account {uid} vanished");
        return new UserReply
        {
            session = sessionToken is null ? null : new SessionReply { session_token = sessionToken },
            uid = uid,
            create_time = account.CreateTime,
            is_new_user = isNew,
            name = string.IsNullOrEmpty(account.Name) ? null : account.Name,
            social_accounts = account.Links.Select(l => new SocialReply { platform = l.Platform, id = l.Id }).ToList(),
        };
    }

    private static IResult BadRequest(string message) => KsResults.Error(StatusCodes.Status400BadRequest, ErrorTypes.BadRequest, message);
}
