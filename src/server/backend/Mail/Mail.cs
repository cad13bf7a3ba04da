namespace Skirmline.Server.Backend;

/// <summary>A plain-text mail to one address.</summary>
public sealed record Mail(string To, string Subject, string Text);

internal interface IMailSender
{
    Task SendAsync(Mail mail);
}
