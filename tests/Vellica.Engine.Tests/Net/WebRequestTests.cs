/*
 * Runs requests against a bare TCP listener on the loopback address, so that a test decides each
 * byte of the reply and sees the request as it was sent. Failures are read from the request's
 * result and not caught as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vellica.Engine.Net;
using WebRequest = Vellica.Engine.Net.WebRequest;

namespace Vellica.Engine.Tests.Net;

public sealed class WebRequestTests : EngineTest
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok", WebResult.Success, "ok")]
    [InlineData("HTTP/1.1 503 No\r\nContent-Length: 2\r\n\r\nno", WebResult.ProtocolError, "no")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf", WebResult.ConnectionError, "")]
    [InlineData("nonsense\r\n\r\n", WebResult.ConnectionError, "")]
    public void EveryReplyEndsInAResultAndHeadersGoOutVerbatim(string reply, WebResult result, string body)
    {
        // Port 0 lets the system pick a free port, which the address below then reads back.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var heard = "";
        var server = new Thread(() =>
        {
            using var socket = listener.AcceptSocket();
            var buffer = new byte[4096];
            // Stored before the reply goes out, so it is filled once the request has ended.
            heard = Encoding.ASCII.GetString(buffer, 0, socket.Receive(buffer));
            socket.Send(Encoding.ASCII.GetBytes(reply));
            // Holds the connection open until the client sends more or closes. The reply that
            // promises 9 bytes and brings 4 is therefore ended by the silence timeout, not by a
            // closed socket.
            socket.Receive(buffer);
        });
        server.IsBackground = true;
        server.Start();

        using var request = WebRequest.Get($"http://{listener.LocalEndpoint}/");
        request.SilenceTimeout = TimeSpan.FromSeconds(2);
        request.SetHeader("Authorization", "Bearer ");
        request.SetHeader("Content-Type", "application/json");
        Complete(request.Send);

        Assert.Equal((result, body), (request.Result, request.Text));
        Assert.Contains("Authorization: Bearer \r\n", heard);
        Assert.Contains("Content-Type: application/json\r\n", heard);
    }

    [Fact]
    public void AnAbortEndsTheRequestThoughTheServerNeverAnswers()
    {
        // Nobody accepts here; the system still completes the connection, and with an hour's
        // timeout the abort has to end the request.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var request = WebRequest.Get($"http://{listener.LocalEndpoint}/");
        request.SilenceTimeout = TimeSpan.FromHours(1);
        Complete(async () =>
        {
            // Frames wait while a transfer is in flight, so the abort comes as the transfer is starting.
            var sending = request.Send();
            request.Abort();
            await sending;
        });

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Contains("aborted", request.Error);
    }
}
