/*
 * Checks currency rates, postbacks and picture downloads over real HTTP on the local machine. Each
 * test puts a `LoopbackServer` in `Sdks.Web` before the services boot, fills its `Pages`, and then
 * reads `Requests` to see what was asked for and in which order. The server is both the client
 * that the game calls and the listener that answers, so a request is finished inside the call that
 * makes it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;
using Vantrel.Master;
using Wishnook.Services.Platform;

namespace Wishnook.Game.Tests.Ads;

public sealed class WebRequestTests : ServicesTest
{
    [Fact]
    public void Rates_come_from_the_first_mirror_that_answers_and_bad_lines_are_passed_over()
    {
        using var server = new LoopbackServer();
        Boot(settings => settings.usdRatesHosts = [$"{server.Address}/a", "", $"{server.Address}/b"], () => Sdks.Web = server);
        Host.StepSeconds(29);
        // No page exists yet, so the first mirror's 404 leads on to the second.
        Assert.Equal(["/a/v1/currencies/usd.json", "/b/v1/currencies/usd.json"], server.Requests);

        server.Pages["/b/v1/currencies/usd.json"] = Encoding.UTF8.GetBytes("""
            { "date": "2026-06-01",
              "usd": {
                "btc": 1e-05,
                "bad": "n/a",
                "nil": 0,
                "eur": 0.92 } }
            """);
        // Long enough for one more round: the first mirror fails again and the second now answers,
        // which makes four requests.
        Host.StepSeconds(62);

        Assert.Equal(4, server.Requests.Count);
        // The text value and the zero are dropped, while the entry after them is still read.
        Assert.Equal(["btc", "eur"], UsdCurrency.UsdConversionRate.Keys);
        // Rates are units per dollar, so an amount is divided: 9.2 / 0.92 = 10, and 1 / 0.00001 =
        // 100,000. The upper-case code finds the lower-case key.
        Assert.Equal(10, UsdCurrency.GetFrom(9.2f, "EUR"), 0.001f);
        Assert.Equal(100_000, UsdCurrency.GetFrom(1, "BTC"), 1f);
    }

    [Fact]
    public void Postback_values_are_escaped_and_a_picture_is_fetched_only_once()
    {
        using var server = new LoopbackServer();
        using var picture = new SKBitmap(6, 4);
        // The key is the path just as the request line carries it, with the ending that the
        // provider adds to its address.
        server.Pages["/wide/Game&market=android"] = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        Boot(beforeBoot: () => Sdks.Web = server);

        // The tasks can be dropped because the server completes each request within the call.
        _ = new AdNetworkPostBack.Call("").Execute();
        _ = new AdNetworkPostBack.Call(server.Address) { fields = { [AdNetworkPostBack.PostBackField.Event] = "a&b=c d" } }.Execute();
        _ = new AdNetworkPostBack.Call("file:///etc").Execute();
        var offline = World.Find<VantrelAdsProvider>()!;
        offline.horizontalImageURL = $"{server.Address}/wide/";
        offline.InitializeWwwImage(updateImage: false);
        offline.InitializeWwwImage(updateImage: false);

        // Unescaped, the `&` in the value would begin another field. The picture is listed once
        // although it was initialised twice.
        Assert.Equal(["/v1/events?event=a%26b%3Dc%20d", "/wide/Game&market=android"], server.Requests);
        Assert.Equal(new(6, 4), offline.adWwwImage!.Size);
    }

    /// <summary>A real server behind the real client. Each request is over before it returns, so game time stays exact.</summary>
    sealed class LoopbackServer : IWebClient, IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port. `Address` shows the real one only once the
        /// listener has started, hence the start in the constructor.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        readonly HttpWebClient client = new();

        public LoopbackServer() => listener.Start();

        public string Address => $"http://{listener.LocalEndpoint}";
        /// <summary>
        /// Looked up at each request, so a test may add a page between two rounds; a path without
        /// one gets a 404.
        /// </summary>
        public Dictionary<string, byte[]> Pages { get; } = [];
        public List<string> Requests { get; } = [];

        public Task<byte[]?> Get(Uri address)
        {
            // The request must be under way before `Answer` blocks waiting for its connection, and
            // its result can be read only after the answer is written. A call that opens no
            // connection ends in the 20-second timeout.
            var request = client.Get(address);
            Answer();
            return Task.FromResult(request.Result);
        }

        public void Dispose()
        {
            client.Dispose();
            listener.Dispose();
        }

        void Answer()
        {
            using var connection = listener.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(20)).Result;
            using var reader = new StreamReader(connection.GetStream());
            Requests.Add(reader.ReadLine()!.Split(' ')[1]);
            // Reads past the headers up to the blank line, or to the end of the stream.
            while (reader.ReadLine() is [_, ..])
                continue;
            var (status, body) = Pages.TryGetValue(Requests[^1], out var page) ? ("200 OK", page) : ("404 Not Found", []);
            // Closing each connection makes the next request open a new one, which `Answer` counts
            // on as it accepts one every time.
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            connection.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. body]);
        }
    }
}
