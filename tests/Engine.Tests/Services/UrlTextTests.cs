using Engine.Services;

namespace Engine.Tests.Services;

public class UrlTextTests
{
    [Theory]
    [InlineData("https://api.test/v1beta/models/m:generateContent?key=K", "https://api.test/v1beta/models/m:generateContent")]
    [InlineData("https://ana:pw1234@files.test:8443/uc?export=download&id=abc#top", "https://files.test:8443/uc")]
    [InlineData("ftp://files.test/a?key=K", "ftp://files.test/a")]
    [InlineData("not a url?key=K", "not a url")]
    public void Keeps_scheme_host_and_path_only(string url, string expected)
    {
        Assert.Equal(expected, UrlText.WithoutQuery(url));
    }

    [Fact]
    public void Scrub_removes_the_query_and_user_info_wherever_quoted()
    {
        const string url = "https://ana:pw1234@files.test/uc?id=abc&key=K123";

        string scrubbed = UrlText.Scrub($"failed {url} (query id=abc&key=K123, user ana:pw1234)", url);

        Assert.Equal("failed https://files.test/uc (query , user )", scrubbed);
    }
}
