using System.Net;
using System.Net.Sockets;
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class WebClientServiceTests : IClassFixture<FakeWebServer>, IDisposable
{
    private const string Secret = "SECRETKEY123";

    private readonly FakeWebServer _server;
    private readonly Logger _log = new();
    private readonly MainThreadDispatcher _dispatcher = new();
    private readonly WebClientService _web;
    private readonly TempFolder _temp = new();

    public WebClientServiceTests(FakeWebServer server)
    {
        _server = server;
        _web = new WebClientService(_dispatcher, _log);
    }

    [Fact]
    public async Task Get_publishes_its_results_on_the_main_thread()
    {
        var operation = _web.CreateGet(_server.BaseUrl + "/hello").Send();
        int? completedOn = null;
        operation.Completed += op => completedOn = Environment.CurrentManagedThreadId;

        await operation.WorkFinished.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.False(operation.IsDone);
        Assert.True(operation.KeepWaiting);
        Assert.Equal("", operation.Text);

        _dispatcher.RunPending();

        Assert.True(operation.IsDone);
        Assert.False(operation.KeepWaiting);
        Assert.Equal(WebResult.Success, operation.Result);
        Assert.Equal(200, operation.ResponseCode);
        Assert.Equal("hi there", operation.Text);
        Assert.Equal("yes", operation.GetResponseHeader("x-reply"));
        Assert.Null(operation.Error);
        Assert.Equal(Environment.CurrentManagedThreadId, completedOn);

        bool lateHandlerRan = false;
        operation.Completed += _ => lateHandlerRan = true;
        Assert.True(lateHandlerRan);
    }

    [Fact]
    public async Task Post_sends_body_content_type_and_headers()
    {
        var request = _web.CreatePost(_server.BaseUrl + "/echo", "{\"q\":\"héllo\"}", "application/json");
        request.SetRequestHeader("X-Test", "42");

        var operation = await Finish(request.Send());

        Assert.Equal(WebResult.Success, operation.Result);
        Assert.Equal("application/json|42|{\"q\":\"héllo\"}", operation.Text);
    }

    [Fact]
    public async Task Error_status_is_a_protocol_error_with_code_and_body()
    {
        var operation = await Finish(_web.CreateGet(_server.BaseUrl + "/fail").Send());

        Assert.Equal(WebResult.ProtocolError, operation.Result);
        Assert.Equal(500, operation.ResponseCode);
        Assert.Equal("oops", operation.Text);
        Assert.Contains("500", operation.Error);
    }

    public static TheoryData<string, WebResult> Failures => new()
    {
        { "refused", WebResult.ConnectionError },
        { "/fail", WebResult.ProtocolError },
        { "/slow", WebResult.ConnectionError },
        { "/endless", WebResult.DataProcessingError },
        { "ftp", WebResult.ConnectionError },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task Failures_are_reported_without_the_query_string(string target, WebResult expected)
    {
        string url = target switch
        {
            "refused" => $"http://127.0.0.1:{ClosedPort()}/v1/models",
            "ftp" => "ftp://127.0.0.1/file",
            _ => _server.BaseUrl + target,
        };
        _web.MaxResponseBytes = 1024 * 1024;
        var request = _web.CreateGet($"{url}?key={Secret}&user=ana");
        request.TimeoutSeconds = 1;

        var operation = await Finish(request.Send());

        Assert.Equal(expected, operation.Result);
        Assert.False(string.IsNullOrEmpty(operation.Error));
        Assert.DoesNotContain(Secret, operation.Error);
        Assert.DoesNotContain("?", operation.Error);
        Assert.NotEmpty(_log.Entries);
        Assert.All(_log.Entries, e => Assert.DoesNotContain(Secret, e.Message));
    }

    [Fact]
    public async Task Download_writes_the_whole_body_to_the_file()
    {
        string path = _temp.File("cache/V01.webp");

        var operation = await Finish(_web.DownloadToFile(_server.BaseUrl + "/file", path));

        Assert.Equal(WebResult.Success, operation.Result);
        Assert.Equal(FakeWebServer.FileBody, File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(_temp.File("cache")));
    }

    [Theory]
    [InlineData("/broken")]
    [InlineData("/fail")]
    [InlineData("/endless")]
    public async Task A_failed_download_leaves_no_file_and_keeps_an_older_one(string target)
    {
        _web.MaxResponseBytes = 1024 * 1024;
        string fresh = _temp.File("cache/new.webp");
        string older = _temp.File("cache/old.webp");
        Directory.CreateDirectory(_temp.File("cache"));
        File.WriteAllText(older, "previous copy");

        var first = await Finish(_web.DownloadToFile(_server.BaseUrl + target, fresh));
        var second = await Finish(_web.DownloadToFile(_server.BaseUrl + target, older));

        Assert.NotEqual(WebResult.Success, first.Result);
        Assert.NotEqual(WebResult.Success, second.Result);
        Assert.Equal([older], Directory.GetFiles(_temp.File("cache")));
        Assert.Equal("previous copy", File.ReadAllText(older));
    }

    private async Task<WebRequestOperation> Finish(WebRequestOperation operation)
    {
        await operation.WorkFinished.WaitAsync(TimeSpan.FromSeconds(30));
        _dispatcher.RunPending();
        Assert.True(operation.IsDone);
        return operation;
    }

    private static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    public void Dispose()
    {
        _web.Dispose();
        _temp.Dispose();
    }
}
