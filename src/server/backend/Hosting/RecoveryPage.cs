/*
 * Serves a fixed HTML form for setting a new password. In the browser, its script takes the code
 * from the page's own query string and posts it with the password, as JSON, to the path of
 * ResetPasswordRequest. Success hides the form; a refusal shows the message from the reply.
 */
using Microsoft.AspNetCore.Http;

namespace Skirmline.Server.Backend;

/// <summary>The form behind a recovery link. It is the same for everyone: its script reads the code.</summary>
internal static class RecoveryPage
{
    /// <summary>
    /// The two dollar signs leave single braces to CSS and JavaScript, so only doubled ones are
    /// filled in, once, when the class is initialised. The script must send the JSON content type,
    /// as HttpFront answers other posts with 415. Its catch also covers a reply that is not JSON,
    /// which then reads as an unreachable server.
    /// </summary>
    private static readonly string Html = $$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>Skirmline: new password</title>
        <style>
          body { margin: 15vh auto; max-width: 22rem; background: #0d131a; color: #e8eef4; font: 16px sans-serif }
          input, button { box-sizing: border-box; width: 100%; margin-top: 1rem; padding: .8rem; border: 0 }
          button { background: #00c7ff; font-weight: bold }
        </style>
        <h1>NEW PASSWORD</h1>
        <form method="post">
          <input id="password" type="password" placeholder="New password, at least {{Rules.MinPasswordLength}} characters"
                 aria-label="New password" autocomplete="new-password" autofocus required
                 minlength="{{Rules.MinPasswordLength}}" maxlength="{{Rules.MaxPasswordLength}}">
          <button>SET PASSWORD</button>
        </form>
        <p id="outcome" role="status"></p>
        <script>
          const form = document.forms[0], outcome = document.getElementById("outcome");
          form.onsubmit = async event => {
            event.preventDefault();
            const code = new URLSearchParams(location.search).get("code") ?? "";
            try {
              const reply = await fetch("{{OperationAttribute.PathOf(typeof(ResetPasswordRequest))}}", {
                method: "POST",
                headers: { "Content-Type": "application/json" },
                body: JSON.stringify({ code, password: document.getElementById("password").value }),
              });
              form.hidden = reply.ok;
              outcome.textContent = reply.ok ? "Done. Log in with your new password." : (await reply.json()).message;
            } catch {
              outcome.textContent = "The server cannot be reached. Please try again.";
            }
          };
        </script>
        </html>
        """;

    public static Task ServeAsync(HttpResponse response)
    {
        response.ContentType = "text/html; charset=utf-8";
        // The page's address holds the recovery code, which the browser would otherwise be free to
        // pass on as a referrer.
        response.Headers["Referrer-Policy"] = "no-referrer";
        // Keeps other sites from showing this form inside a frame of their own.
        response.Headers.XFrameOptions = "DENY";
        return response.WriteAsync(Html);
    }
}
