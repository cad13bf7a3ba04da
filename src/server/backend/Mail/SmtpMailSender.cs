/*
 * Delivers each mail over an SMTP connection of its own: it builds the message, connects, logs in
 * if a user is set, sends and disconnects. A failure at any step reaches the caller as an
 * exception.
 */
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Skirmline.Server.Backend;

internal sealed class SmtpMailSender(SmtpSettings settings) : IMailSender
{
    private const int ImplicitTlsPort = 465;

    // Ends before the client's patience does, so that the player hears of the failure.
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Port 465 expects TLS from the first byte. Others, such as 587, start in plain text and must
    /// upgrade, or connecting fails.
    /// </summary>
    private SecureSocketOptions Security =>
        new UriBuilder("smtp", settings.Host).Uri.IsLoopback ? SecureSocketOptions.None
        : settings.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
        : SecureSocketOptions.StartTls;

    public async Task SendAsync(Mail mail)
    {
        using var message = new MimeMessage { Subject = mail.Subject, Body = new TextPart { Text = mail.Text } };
        message.From.Add(MailboxAddress.Parse(settings.From));
        // Parsed before connecting, so a bad recipient is refused without troubling the mail
        // server.
        message.To.Add(
            MailboxAddress.TryParse(mail.To, out var recipient)
                ? recipient
                : throw Refusal.Invalid("Mail cannot be sent to that address."));

        // One limit shared by all the steps below, not granted to each.
        using var limit = new CancellationTokenSource(TimeLimit);
        using var smtp = new SmtpClient();
        await smtp.ConnectAsync(settings.Host, settings.Port, Security, limit.Token);
        if (settings.User != null)
        {
            await smtp.AuthenticateAsync(settings.User, settings.Password ?? "", limit.Token);
        }

        await smtp.SendAsync(message, limit.Token);
        await smtp.DisconnectAsync(quit: true, limit.Token);
    }
}
