/*
 * Checks how HTTP calls finish, without a network: a handler provided to the host answers each
 * request from a function of the test. Whatever the answer and whichever thread it comes from, a
 * call is completed by a frame of the runtime, so the tests start a call, run frames and then look
 * at its state.
 */
using System.Net;
using Milvet.Engine.Http;

namespace Milvet.Engine.Tests.Http;

public sealed class HttpCallsTests : IDisposable
{
    readonly TestRuntime app = new();

    [Theory]
    [InlineData(299, true)]
    [InlineData(304, true)]
    [InlineData(302, false)]
    [InlineData(404, false)]
    public void An_instant_answer_completes_in_the_next_frame_and_never_inside_the_call(int status, bool isSuccess)
    {
        // The task is complete before the call is even made, yet the result has to wait for a
        // frame. The mark at the start of the content must not turn up in the body.
        Serve(_ => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent("\uFEFF팽이") }));
        List<HttpCall> done = [];

        var call = App.Http.Get("http://server.invalid", done.Add);
        Assert.False(call.IsDone);
        app.Frames();

        Assert.Equal([call], done);
        Assert.Equal((HttpCallState.Finished, isSuccess, "팽이"), (call.State, call.Reply!.IsSuccess, call.Reply.Body));
    }

    [Fact]
    public void Each_failure_has_its_state_and_none_reaches_the_log()
    {
        (Exception, HttpCallState)[] cases =
        [
            (new HttpRequestException("password=secret"), HttpCallState.Error),
            (new TaskCanceledException("", new TimeoutException()), HttpCallState.ConnectionTimedOut),
            (new OperationCanceledException(), HttpCallState.Aborted),
        ];
        foreach (var (failure, state) in cases)
        {
            // Provided anew for each case, before the call that is to fail. The malformed address
            // ends as an error as well and does not throw at the caller.
            Serve(_ => throw failure);
            var (call, malformed) = (App.Http.Get("http://server.invalid"), App.Http.Get("http://"));
            app.Frames();
            Assert.Equal((state, HttpCallState.Error), (call.State, malformed.State));
        }
        // The text of an exception may hold private details, so none of it may be logged.
        Assert.Empty(app.Log);
    }

    [Fact]
    public void An_answer_from_another_thread_is_handed_over_on_the_game_thread()
    {
        Serve(async cancelled =>
        {
            // Keeps the answer off the test's thread, so that the hand-over has something to
            // prove.
            await Task.Delay(50, cancelled).ConfigureAwait(false);
            return new HttpResponseMessage(HttpStatusCode.OK);
        });
        int? completedOn = null;

        App.Http.Get("http://server.invalid", _ => completedOn = Environment.CurrentManagedThreadId);
        // Real time has to pass for the delay, so each round sleeps. A thousand frames are under
        // 17 seconds on the manual clock, short of the limit of thirty.
        for (var frames = 0; completedOn is null && frames < 1000; frames++)
        {
            Thread.Sleep(5);
            app.Frames();
        }

        Assert.Equal(Environment.CurrentManagedThreadId, completedOn);
    }

    [Fact]
    public void A_silent_server_is_dropped_after_thirty_seconds()
    {
        CancellationToken dropped = default;
        Serve(cancelled =>
        {
            dropped = cancelled;
            // This task never ends, not even when cancelled, so the call has to give up by itself.
            // It is open at 29.9 seconds and closed at 30.1, and the server's token is cancelled.
            return new TaskCompletionSource<HttpResponseMessage>().Task;
        });

        var call = App.Http.Get("http://server.invalid");
        app.Seconds(29.9f);
        Assert.False(call.IsDone);
        app.Seconds(0.2f);

        Assert.Equal((HttpCallState.TimedOut, true), (call.State, dropped.IsCancellationRequested));
    }

    public void Dispose() => app.Dispose();

    void Serve(Func<CancellationToken, Task<HttpResponseMessage>> answer) => app.Host.Provide<HttpMessageHandler>(new Handler(answer));

    sealed class Handler(Func<CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            answer(cancellationToken);
    }
}
