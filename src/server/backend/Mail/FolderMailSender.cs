namespace Skirmline.Server.Backend;

/// <summary>Stands in for a mail server: each mail becomes a text file that the operator can pass on.</summary>
internal sealed class FolderMailSender(string folder) : IMailSender
{
    public Task SendAsync(Mail mail)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, $"{Guid.CreateVersion7()}.txt");
        return File.WriteAllTextAsync(path, $"To: {mail.To}\nSubject: {mail.Subject}\n\n{mail.Text}\n");
    }
}
