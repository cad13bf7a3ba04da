using System.Net;
using System.Net.Sockets;

namespace Skirmline.Relay.Tests;

public sealed class UdpTests
{
    [Fact]
    public void TwoClientsPlayOverRealSocketsUntilTheRelayStops()
    {
        using var host = new RelayHost(Party.Settings);
        using var ann = GuestOf($"{host.EndPoint}", "Ann");
        using var bob = GuestOf($"localhost:{host.EndPoint.Port}", "Bob");
        RunUntil(() => ann.State == NetworkState.Connected && bob.State == NetworkState.Connected, ann, bob);
        ann.Do(() => Network.CreateRoom("Room", new()));
        RunUntil(() => ann.Board is not null, ann, bob);

        // Far more than one packet holds.
        var soldier = ann.Spawn();
        ann.App.Step(Party.Frame);
        for (var call = 0; call < 50; call++)
        {
            ann.Say(soldier, CallTarget.AllBuffered, new string('x', 20 * call));
        }

        soldier.Beat = 7;
        SendNoise(host.EndPoint);
        bob.Do(() => Network.JoinRoom("Room"));
        RunUntil(() => bob.Objects is [{ Beat: 7, Heard.Count: 50 }], ann, bob);
        Assert.Equal(ann.Picture(), bob.Picture());

        ann.Do(Network.Disconnect);
        RunUntil(() => bob.Objects.Count == 0, ann, bob);
        host.Dispose();
        RunUntil(() => bob.State == NetworkState.Disconnected, bob);
        Assert.Equal(["Ann left, 0 objects stay", "Bob is master", "ServerStopped"], bob.News);
    }

    [Fact]
    public void OneAddressHoldsNoMoreThanItsShareOfConnectionsEvenOnLoopbackAndALeaverFreesHisAtOnce()
    {
        using var host = new RelayHost(Party.Settings with { ConnectionsOfOneAddress = 2 });
        using var ann = GuestOf($"{host.EndPoint}", "Ann");
        var bob = GuestOf($"{host.EndPoint}", "Bob");
        RunUntil(() => ann.State == NetworkState.Connected && bob.State == NetworkState.Connected, ann, bob);
        using var cat = GuestOf($"{host.EndPoint}", "Cat");
        RunUntil(() => cat.News.Count > 0, ann, bob, cat);
        Assert.Equal(["ServerFull"], cat.News);

        // The relay still says goodbye to a connection that has gone, but it holds no place any more.
        bob.Do(Network.Disconnect);
        RunUntil(() => bob.State == NetworkState.Disconnected, ann, bob);
        bob.Dispose();
        using var dan = GuestOf($"{host.EndPoint}", "Dan");
        RunUntil(() => dan.State == NetworkState.Connected || dan.News.Count > 0, ann, dan);
        Assert.Equal((NetworkState.Connected, 0), (dan.State, dan.News.Count));
    }

    [Fact]
    public void AnAddressThatIsNoneIsUnreachable()
    {
        using var ann = GuestOf("no address", "Ann");
        RunUntil(() => ann.News is ["Unreachable"], ann);
    }

    private static Guest GuestOf(string address, string name)
    {
        var guest = new Guest(new UdpTransport(), new LocalDirectory(Party.Settings, address, name));
        guest.Do(() => Network.Connect());
        return guest;
    }

    /// <summary>Connects with a request copied from a real client, and goes on with random datagrams.</summary>
    private static void SendNoise(IPEndPoint relay)
    {
        var loopback = new IPEndPoint(IPAddress.Loopback, 0);
        using var trap = new UdpClient(loopback);
        using var model = new UdpSocket(loopback, hasThreads: true);
        model.Connect((IPEndPoint)trap.Client.LocalEndPoint!);
        IPEndPoint? sender = null;
        var request = trap.Receive(ref sender);

        var (random, noise) = (new Random(1), new byte[64]);
        for (var vandal = 0; vandal < 200; vandal++)
        {
            using var socket = new UdpClient(loopback);
            socket.Send(request, relay);
            for (var sent = 0; sent < 25; sent++)
            {
                random.NextBytes(noise);
                noise[0] &= 0x9F;
                socket.Send(noise.AsSpan(0, random.Next(noise.Length)), relay);
            }
        }
    }

    private static void RunUntil(Func<bool> isDone, params Guest[] guests) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Array.ForEach(guests, guest => guest.App.Step(Party.Frame));
            return isDone();
        },
        TimeSpan.FromSeconds(60)));
}
