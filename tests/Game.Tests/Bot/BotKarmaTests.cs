using System.Text.Json;
using Glimward.Engine.Content;
using Glimward.Engine.Input;
using Glimward.Engine.Rendering;
using Tavrel.Content.Karma;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Game.Tests.Bot;

/// <summary>The bot plays the real first level into karma (the tutorial's choice) and must end the sequence itself.</summary>
[Collection("Game")]
public class BotKarmaTests
{
    private static readonly Sprite Box = new("test/bot-box", 100, 100, _ => { });

    /// <summary>A drag sequence whose target is far from the draggable, across the screen.</summary>
    private static readonly Template FarDrag = KarmaStage.Template("Test_BotDrag", s =>
    {
        s.Draggable("Bucket", Box, -3.5f, -3f, 1.4f, 1.4f, s.Spot("Target", 3f, 5f));
        s.Culprit(0f, -4f);
        s.EndAfter(1f);
        s.OnDrop().CulpritFace(Tavrel.Content.Characters.Expression.Hurt);
    });

    /// <summary>A one-tap sequence whose spot lies under the skip button: no touch there reaches the scene.</summary>
    private static readonly Template SpotUnderSkip = KarmaStage.Template("Test_BotCovered", s =>
    {
        s.Culprit(0f, -4f);
        s.EndAfter(1f);
        s.Tap(1, 0f, -8.1f, 0.3f);
    });

    public static TheoryData<string> Sequences()
    {
        var data = new TheoryData<string>();
        foreach (var t in KarmaSequences.All) data.Add(t.Name);
        return data;
    }

    private sealed class Ending
    {
        public int Touches = -1;
        public bool TwoTaps, Drag, Dropped;
    }

    private static (int Code, List<JsonElement> Lines, string Errors, Ending End) PlayLevelOneInto(int sequence, List<Template>? sequences = null)
    {
        GameBoot.RegisterContent();
        using var run = new GameRun();
        var gm = run.LoadGame();
        var panel = gm.UiManager!.KarmaPanel!;
        if (sequences is not null) panel._karmaLevelBases = sequences;
        PlayerData.KarmaLevelBaseIndex = sequence;
        var end = new Ending();
        // The sequence as it paid: how it was ended (a skip would leave no taps and the draggable in place).
        void OnChange(GameState now, GameState was)
        {
            if (now != GameState.Claim || panel.CurrentKarmaLevel is not { } s) return;
            end.Touches = s.touchCount;
            end.Drag = s.IsDragLevel;
            end.TwoTaps = !s.IsDragLevel && s.SecondHintTransform is not null;
            // Only a drop on the target leaves the draggable switched off (a miss gives it back in 0.3 s); the
            // drop's own beat may carry it away from the target afterwards.
            end.Dropped = s._draggableKarmaObjectBehaviour?.GetComponent<UIDrag>() is { Enabled: false };
        }
        GameManager.GameStateChanged += OnChange;
        try
        {
            var (code, lines, errors) = BotRun.Play(run.Host, 1);
            return (code, lines, errors, end);
        }
        finally { GameManager.GameStateChanged -= OnChange; }
    }

    private static void AssertBackInTheMenuWith100More(int code, List<JsonElement> lines, string errors)
    {
        Assert.True(code == 0, errors);
        Assert.Equal(new[] { "Idle>Playing", "Playing>Karma", "Karma>Claim", "Claim>MainMenu" }, BotRun.Changes(lines));
        int before = lines[1].GetProperty("coins").GetInt32();
        Assert.Equal(before + KarmaLevelBase.Reward, lines[2].GetProperty("coins").GetInt32());
        var summary = BotRun.Summary(lines);
        Assert.Equal(before + KarmaLevelBase.Reward, summary.GetProperty("coins").GetInt32());
        Assert.Equal(1, summary.GetProperty("karma").GetInt32());
        Assert.Equal(0, summary.GetProperty("exceptions").GetInt32());
    }

    [Theory]
    [MemberData(nameof(Sequences))]
    public void The_bot_ends_each_sequence_by_its_own_taps_or_drop_and_comes_back_to_the_menu(string name)
    {
        int index = KarmaSequences.All.Select(t => t.Name).ToList().IndexOf(name);

        var (code, lines, errors, end) = PlayLevelOneInto(index);

        AssertBackInTheMenuWith100More(code, lines, errors);
        if (end.Drag) Assert.True(end.Dropped, "the draggable was not dropped on its target");
        else Assert.Equal(end.TwoTaps ? 2 : 1, end.Touches);
    }

    [Fact]
    public void The_bot_carries_the_draggable_onto_a_far_target_by_its_grab_point()
    {
        var (code, lines, errors, end) = PlayLevelOneInto(0, new() { FarDrag });

        AssertBackInTheMenuWith100More(code, lines, errors);
        Assert.True(end.Drag);
        Assert.True(end.Dropped, "the draggable was not dropped on its target");
    }

    [Fact]
    public void A_spot_under_the_ui_is_never_tapped_through_it_and_the_bot_says_what_covers_it()
    {
        var (code, lines, errors, end) = PlayLevelOneInto(0, new() { SpotUnderSkip });

        Assert.Equal(1, code);
        Assert.Equal(new[] { "Idle>Playing", "Playing>Karma" }, BotRun.Changes(lines));
        Assert.Contains("stuck", errors);
        Assert.Contains("in Karma", errors);
        Assert.Contains("first tap spot, covered by", errors);
        Assert.Equal(-1, end.Touches);
    }
}
