using System.Globalization;
using Strongroom.Core;
using Strongroom.Room;

namespace Strongroom.Tests.Reliability;

/// <summary>
/// The shipped room's model on the running app's store, restored from what it holds: takes the steps of
/// the road out as the room would, each change stored through the model's own API and the game marked
/// as started, and writes them at the end of the frame.
/// </summary>
sealed class RoadOut : IDisposable
{
    readonly RoomModel model;
    readonly List<string> items;

    public RoadOut()
    {
        GameSettings.Reset();
        GameSettings.load = true;
        model = new RoomModel(Configuration.CreateRoom());
        // Longest first, so that "PutItemSafeLabelD1" finds the label.
        items = [.. model.roomConfiguration.itemData.Select(i => i.name).OrderByDescending(n => n.Length)];
    }

    /// <summary>One step of the road: flags, and states given as name=value; picking an item up counts it in, using or placing it takes it out.</summary>
    public void Take(string changes)
    {
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (change.Split('=') is [var state, var value])
            {
                model.SetCustom(state, int.Parse(value, CultureInfo.InvariantCulture));
                continue;
            }
            model.SetFlag(change);
            if (ItemOf(change, "GetItem") is { } got) model.IncrementNumber(got);
            if ((ItemOf(change, "UseItem") ?? ItemOf(change, "PutItem")) is { } used && model.GetNumber(used) > 0) model.DecrementNumber(used);
        }
        Engine.App.Current!.Store.SetInt("First", 1);
    }

    string? ItemOf(string flag, string prefix) =>
        flag.StartsWith(prefix, StringComparison.Ordinal) ? items.FirstOrDefault(i => flag.AsSpan(prefix.Length).StartsWith(i, StringComparison.Ordinal)) : null;

    public void Dispose() => GameSettings.Reset();
}
