using System.Text.Json.Nodes;
using SkiaSharp;
using Tuckaway.Art;
using Tuckaway.Art.Levels;
using Tuckaway.Desktop.Tests.Support;

namespace Tuckaway.Desktop.Tests;

/// <summary>Plays the program from outside: the illustrator says where things lie, and the analytics say what happened.</summary>
public sealed class PlaythroughTests : DesktopTest
{
    // Zoomed out, this window shows exactly half of the picture's width.
    private const int Width = 540;
    private const int Height = 720;
    private const float Scale = (float)Height / Frame.Height;

    private static readonly SKPoint WinScreenHomeButton = new(159, 478);

    /// <summary>CI names the published program here; otherwise the one that was built with the tests is played.</summary>
    private static string Program => Environment.GetEnvironmentVariable("TUCKAWAY_PROGRAM") ?? "tuckaway";

    [Fact]
    public void A_new_player_follows_the_tutorial_wins_the_first_level_and_reaches_the_lobby()
    {
        var (places, pointedAt) = FirstLevel();
        var game = Open(Program, ["--size", $"{Width}x{Height}", "--renderer", "software"]);

        // The tutorial's sweep ends with its object in the middle of the view, or as near as the picture's edge allows.
        var target = places[pointedAt];
        ClickUntil("find_item", target with { X = target.X - Math.Clamp(target.X - (Width / 2), 0, Width) });
        var listed = ((string)Events("find_item").Single()["remaining_items_ids"]!).Split('/').Select(id => places[id]).ToList();
        foreach (var left in (int[])[0, Width])
        {
            PanToEdge(towardsRight: left > 0);
            foreach (var place in listed.Where(place => place.X >= left && place.X < left + Width))
            {
                var found = Events("find_item").Count;
                Click(place with { X = place.X - left });
                ChildProcess.WaitUntil(() => Events("find_item").Count > found);
            }
        }

        ClickUntil("win_popup_item_clicked", WinScreenHomeButton);
        ChildProcess.WaitUntil(() => ReadData("game.log").Split("Scene loaded Lobby") is [_, var after] && after.Contains("] Save"));
        game.Signal("TERM");

        Assert.Equal(0, game.Finish().Code);
        Assert.Equal("win", (string)Events("level_finish").Single()["result"]!);
        Assert.Contains("FirstMission", ReadData("CommonSaves"));
        Assert.DoesNotContain("[ERR]", ReadData("game.log"));
    }

    /// <summary>Where each object lies in the picture at the window's scale, and the one that the tutorial points at.</summary>
    private static (Dictionary<string, SKPoint> Places, string PointedAt) FirstLevel()
    {
        var entry = LevelTable.Read(Built("content"))[0];
        using var level = Level.Compose(entry.Recipe, entry.HasBadge);
        using var drawn = level.Rasterise(Scale);
        return (
            drawn.Objects.ToDictionary(found => found.Id, found => new SKPoint(found.TapArea.MidX * Scale, found.TapArea.MidY * Scale)),
            drawn.Objects.Single(found => found.IconSiblingIndex == 0).Id);
    }

    private void Click(SKPoint place) => Display.Run($"xdotool mousemove --window {Window} {(int)place.X} {(int)place.Y} click 1");

    /// <summary>Clicks before their time are harmless: the tutorial and the win screen both keep them from the picture.</summary>
    private void ClickUntil(string eventName, SKPoint place) => ChildProcess.WaitUntil(() =>
    {
        Click(place);
        return SpinWait.SpinUntil(() => Events(eventName).Count > 0, TimeSpan.FromSeconds(1));
    });

    private void PanToEdge(bool towardsRight)
    {
        var way = Enumerable.Range(0, 6).Select(step => 20 + (step * 100)).Select(x => towardsRight ? Width - x : x);
        var moves = way.Select(x => $"mousemove --window {Window} {x} {Height / 2} sleep 0.03").ToList();
        for (var stroke = 0; stroke < 2; stroke++)
        {
            Display.Run($"xdotool {moves[0]} mousedown 1 {string.Join(' ', moves)} mouseup 1 sleep 1");
        }
    }

    private List<JsonNode> Events(string name)
    {
        var written = File.Exists(Path.Combine(DataDirectory, "analytics.jsonl")) ? ReadData("analytics.jsonl") : "";
        var wholeLines = written.Split('\n').SkipLast(1).Select(line => JsonNode.Parse(line)!);
        return [.. wholeLines.Where(line => (string)line["name"]! == name).Select(line => line["parameters"]!)];
    }
}
