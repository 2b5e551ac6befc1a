/*
 * GameClient carries these methods into its own load context, where the statics they touch are
 * that one client's. Connect comes before the first step and Shutdown ends the game.
 */
using System.Collections.Concurrent;
using Zorvane.Engine.Net;
using Zorvane.Engine.Rooms;
using Zorvane.Protocol.Rooms;

namespace Zorvane.Pilot.Harness;

/// <summary>The harness's side inside a client. Every signature holds shared types only, so these are called directly.</summary>
internal static class Cockpit
{
    public static void Connect(
        HttpMessageHandler wire, RoomDialer? dialer, TimeProvider calendar, ConcurrentQueue<string> log,
        ConcurrentQueue<Exception> faults)
    {
        // The queues are of shared types, so the harness reads outside what the game adds here.
        Log.Written += (_, line) => log.Enqueue(line);
        Log.Faulted += faults.Enqueue;
        Time.Calendar = calendar;
        // A handler without an inner one gets the game's own transport; one already chained stays
        // as it is.
        if (wire is DelegatingHandler { InnerHandler: null } line) line.InnerHandler = HttpTransport.CreateHandler();
        HttpTransport.Use(wire);
        if (dialer is not null) RoomClient.Main.Dialer = dialer;
    }

    public static int UnfinishedWork() => Background.Unfinished;

    public static void Step(float seconds)
    {
        if (!Runtime.IsQuitting) Runtime.Step(seconds);
    }

    public static void Shutdown()
    {
        Runtime.Reset();
        RoomClient.Main.Disconnect();
    }
}
