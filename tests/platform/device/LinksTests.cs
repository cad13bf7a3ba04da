/*
 * Checks which addresses Links accepts, and that CanOpen and Open agree on each of them.
 */
namespace Skirmline.Device.Tests;

public sealed class LinksTests
{
    [Theory]
    [InlineData("https://example.org/store?id=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("mailto:team@example.org?subject=Two%20words&body=a%26b", true)]
    [InlineData("mailto:?subject=Nobody", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_addresses_are_opened(string? address, bool allowed)
    {
        Uri? opened = null;
        // The opener only records the link and reports success, so for a refused address the
        // record stays null.
        var links = new Links(link => (opened = link) != null);

        Assert.Equal((allowed, allowed), (Links.CanOpen(address), links.Open(address)));
        // Uri adds a slash to a bare host, which is trimmed before comparing.
        Assert.Equal(allowed ? address : null, opened?.AbsoluteUri.TrimEnd('/'));
    }
}
