/*
 * Checks that OpenURL accepts only absolute http and https addresses, returning false for others
 * and passing nothing on to be opened, as the OpenedUrls count shows.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

public class WebAddressTests
{
    [Theory]
    [InlineData("https://example.com/store/apps/details?id=x", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/relative/path", false)]
    [InlineData("", false)]
    [InlineData("ftp://example.com", false)]
    public void OnlyHttpAndHttpsOpen(string url, bool opens)
    {
        var app = new TestAppInfo();
        Assert.Equal(opens, app.OpenURL(url));
        Assert.Equal(opens ? 1 : 0, app.OpenedUrls.Count);
    }
}
