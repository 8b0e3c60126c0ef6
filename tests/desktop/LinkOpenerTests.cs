/*
 * Gives LinkOpener an address and a program to open it with, and checks the reported success.
 */
using Milvet.Desktop.Machine;

namespace Milvet.Desktop.Tests;

public class LinkOpenerTests
{
    /// <summary>
    /// The commands true and false exit with 0 and 1, so no browser is needed.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b;c", "true", true)]
    [InlineData("mailto:help@example.com", "true", true)]
    [InlineData("file:///etc/passwd", "true", false)]
    [InlineData("https://example.com", "false", false)]
    [InlineData("https://example.com", "no-such-program", false)]
    public void Only_web_and_mail_links_open_and_only_when_something_takes_them(string address, string opener, bool opens) =>
        Assert.Equal(opens, LinkOpener.Open(new(address), opener));
}
