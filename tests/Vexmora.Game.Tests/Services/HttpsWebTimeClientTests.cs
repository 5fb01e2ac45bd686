/*
 * Drives the web time client with scripted HTTP responses and checks how a Date header, a bad one
 * or no response at all turns into a time, a short error text or a yes or no. Small factories
 * build a client over a private message handler that runs the test's own function. Results come
 * back through callbacks while the scene's host is stepped, so each test starts a request and then
 * steps until its answer is there.
 */
using System.Net;
using Vexmora.Engine;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Tests.Services;

/// <summary>The client over a transport of our own: no test reaches the network.</summary>
public class HttpsWebTimeClientTests
{
    static readonly Uri Endpoint = new("https://time.vexmora.example/");

    [Fact]
    public void The_time_is_the_servers_Date_header_handed_over_on_the_game_thread()
    {
        using var scene = new ServiceScene();
        var client = Client(_ => Answer("Sun, 01 Mar 2026 09:30:05 GMT"));
        var answers = new List<(bool, string, DateTime, int)>();

        // The callback notes the thread it runs on, to be compared with the test's own thread,
        // which steps the host.
        client.RequestUtcTime((success, error, time) => answers.Add((success, error, time, Environment.CurrentManagedThreadId)));
        // The transport answers at once, yet the request is still open here: the result is not
        // delivered inside the call but in a later step.
        Assert.True(client.RequestInProgress);
        scene.StepUntil(() => answers.Count > 0);

        var (ok, text, utc, thread) = Assert.Single(answers);
        Assert.Equal((true, ""), (ok, text));
        Assert.Equal(new DateTime(2026, 3, 1, 9, 30, 5, DateTimeKind.Utc), utc);
        // Checked separately because DateTime equality compares the ticks and ignores the kind.
        Assert.Equal(DateTimeKind.Utc, utc.Kind);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.False(client.RequestInProgress);
    }

    /// <summary>
    /// In order: no header, an empty one, no date at all, an ISO date, an offset in place of GMT,
    /// and two well-formed dates whose years, 1999 and 2150, are out of the accepted range.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("2026-03-01T09:30:05Z")]
    [InlineData("Sun, 01 Mar 2026 09:30:05 +0200")]
    [InlineData("Fri, 01 Jan 1999 00:00:00 GMT")]
    [InlineData("Sat, 01 Jan 2150 00:00:00 GMT")]
    public void An_unusable_Date_header_is_a_failure_with_a_short_text(string? date)
    {
        // The parser is tried alone first, then the same header goes through the whole client. A
        // null list stands for a missing header.
        Assert.Null(WebTimeAnswer.Parse(date == null ? null : [date]));

        using var scene = new ServiceScene();
        var answer = Ask(scene, Client(_ => Answer(date)));

        Assert.Equal((false, WebTimeAnswer.BadAnswer), (answer.success, answer.error));
    }

    /// <summary>
    /// The two values lie an hour apart and nothing tells which is right, so the parser gives null
    /// instead of picking one.
    /// </summary>
    [Fact]
    public void Two_Date_headers_are_not_trusted() =>
        Assert.Null(WebTimeAnswer.Parse(["Sun, 01 Mar 2026 09:30:05 GMT", "Sun, 01 Mar 2026 10:30:05 GMT"]));

    [Fact]
    public void No_connection_and_no_answer_in_time_are_failures_without_exception_details()
    {
        using var scene = new ServiceScene();

        // The exception text holds an address; the fixed NoConnection text expected below shows
        // that it is not passed on.
        var refused = Ask(scene, Client(_ => throw new HttpRequestException("connection refused by 10.0.0.1")));
        // This response never comes by itself. The wait ends only when the client's 50 ms timeout
        // cancels the token.
        var silent = Ask(scene, AsyncClient(async token =>
        {
            await Task.Delay(Timeout.Infinite, token);
            return Answer(null);
        }, TimeSpan.FromMilliseconds(50)));

        Assert.Equal((false, WebTimeAnswer.NoConnection), (refused.success, refused.error));
        Assert.Equal((false, WebTimeAnswer.TimedOut), (silent.success, silent.error));
    }

    [Fact]
    public void The_connection_check_answers_yes_for_any_answer_and_no_without_one()
    {
        using var scene = new ServiceScene();
        var answers = new List<bool>();

        // Even status 405 counts as a yes, since a server had to be reached to send it.
        Client(_ => new HttpResponseMessage(HttpStatusCode.MethodNotAllowed)).CheckConnection(answers.Add);
        Client(_ => throw new HttpRequestException("down")).CheckConnection(answers.Add);
        scene.StepUntil(() => answers.Count == 2);

        // The two checks run side by side and may finish in either order, so the answers are
        // sorted; false comes before true.
        Assert.Equal([false, true], answers.Order());
    }

    [Fact]
    public void An_answer_for_a_destroyed_component_is_dropped()
    {
        using var scene = new ServiceScene();
        // Holds the response back until the listener has been destroyed.
        var gate = new TaskCompletionSource();
        var client = AsyncClient(async _ =>
        {
            await gate.Task;
            return Answer("Sun, 01 Mar 2026 09:30:05 GMT");
        });
        var listener = new GameObject("Listener").AddComponent<Listener>();

        client.RequestUtcTime(listener.OnTime);
        EngineObject.Destroy(listener.GameObject);
        // Lets the destruction take effect before the answer is released.
        scene.Host.Step();
        gate.SetResult();
        // The callback is expected not to come, so the end of the request is the only thing to
        // wait for.
        scene.StepUntil(() => !client.RequestInProgress);

        Assert.Equal(0, listener.Answers);
    }

    [Fact]
    public void Only_an_https_endpoint_is_accepted() =>
        Assert.Throws<ArgumentException>(() => new HttpsWebTimeClient(new Uri("http://time.vexmora.example/"), TimeSpan.FromSeconds(1)));

    /// <summary>
    /// Passing OnTime as the callback makes this component the delegate's target, which ties the
    /// answer to an object that can be destroyed.
    /// </summary>
    public sealed class Listener : Behaviour
    {
        public int Answers;
        public void OnTime(bool success, string error, DateTime time) => Answers++;
    }

    /// <summary>
    /// Null means no answer yet, so the wait also ends on a failure, which sets the tuple with
    /// success false.
    /// </summary>
    static (bool success, string error) Ask(ServiceScene scene, HttpsWebTimeClient client)
    {
        (bool, string)? answer = null;
        client.RequestUtcTime((success, error, _) => answer = (success, error));
        scene.StepUntil(() => answer != null);
        return answer!.Value;
    }

    /// <summary>
    /// Wraps a plain function. If it throws, the exception leaves SendAsync directly and not
    /// through a failed task.
    /// </summary>
    static HttpsWebTimeClient Client(Func<CancellationToken, HttpResponseMessage> respond, TimeSpan? timeout = null) =>
        AsyncClient(token => Task.FromResult(respond(token)), timeout);

    static HttpsWebTimeClient AsyncClient(Func<CancellationToken, Task<HttpResponseMessage>> respond, TimeSpan? timeout = null) =>
        new(Endpoint, timeout ?? TimeSpan.FromSeconds(5), new Transport(respond));

    static HttpResponseMessage Answer(string? date)
    {
        var response = new HttpResponseMessage(HttpStatusCode.OK);
        // Added without validation so that malformed dates reach the client as written; null
        // leaves the header out.
        if (date != null) response.Headers.TryAddWithoutValidation("Date", date);
        return response;
    }

    sealed class Transport(Func<CancellationToken, Task<HttpResponseMessage>> respond) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Fails if the client asks any address but the configured one.
            Assert.Equal(Endpoint, request.RequestUri);
            return respond(token);
        }
    }
}
