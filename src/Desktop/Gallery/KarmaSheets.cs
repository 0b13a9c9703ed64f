using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Content.Karma;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Desktop.Gallery;

/// <summary>
/// Every karma sequence at its key moments, one page each: at rest, just after each tap (or while the draggable is
/// carried and just after the drop), and at the end before the coins. Sequence N meets the culprit of playable
/// level N (in turn), so the pages also show different culprits in the sequences.
/// </summary>
public static class KarmaSheets
{
    /// <summary>When the game is sent into karma, after its first state.</summary>
    private const float Enter = 0.1f;
    /// <summary>How long the sequence runs before the first touch (the rest picture is taken then).</summary>
    private const float Rest = 1.2f;
    /// <summary>A tap's picture comes this long after it: its beat has hit.</summary>
    private const float AfterTap = 0.9f;
    private const float BetweenTaps = 1.6f;
    private const float BeforePay = 0.25f;

    public static IEnumerable<GallerySheet> All()
    {
        var playable = LevelCatalogue.Playable;
        var sequences = KarmaSequences.All;
        for (int i = 0; i < sequences.Count; i++)
        {
            var shape = Probe(sequences[i]);
            int culprit = playable.Count == 0 ? 0 : i % playable.Count;
            string culpritName = playable.Count == 0 ? "?" : playable[culprit].Culprit;
            string stem = $"karma-{i + 1:00}-{Short(sequences[i].Name)}";
            int index = i;
            GallerySheet Page(string moment, float at, Action<KarmaLevelBase> touches) => GameSheet.Moment(
                $"{stem}-{moment}", $"{sequences[index].Name} · {moment} · culprit {culpritName}", at,
                store =>
                {
                    store.SetInt(nameof(PlayerData.KarmaLevelBaseIndex), index);
                    // The culprit is the level before the stored one.
                    StartLevel.StoreLevel(store, playable.Count == 0 ? 0 : (playable[culprit].Index + 1) % LevelCatalogue.All.Count);
                },
                gm =>
                {
                    GameSheet.At(Enter, () => gm.State = GameState.Karma);
                    GameSheet.At(Enter + 0.02f, () =>
                    {
                        if (gm.UiManager?.KarmaPanel?.CurrentKarmaLevel is { } s) touches(s);
                    });
                });

            float first = Enter + Rest;
            yield return Page("rest", first, _ => { });
            if (shape.Drag)
            {
                yield return Page("carry", first + 0.15f, s => GameSheet.At(Rest, () => Carry(s, 0.5f)));
                float drop = first + 0.4f;
                Action<KarmaLevelBase> dropped = s =>
                {
                    GameSheet.At(Rest, () => Carry(s, 0.5f));
                    GameSheet.At(Rest + 0.4f, () => Drop(s));
                };
                yield return Page("drop", drop + AfterTap, dropped);
                yield return Page("end", drop + shape.EndDelay - BeforePay, dropped);
                continue;
            }

            Action<KarmaLevelBase> tapOnce = s => GameSheet.At(Rest, s.OnClick);
            yield return Page("tap1", first + AfterTap, tapOnce);
            float last = first;
            Action<KarmaLevelBase> all = tapOnce;
            if (shape.TwoTaps)
            {
                last = first + BetweenTaps;
                all = s =>
                {
                    GameSheet.At(Rest, s.OnClick);
                    GameSheet.At(Rest + BetweenTaps, s.OnClick);
                };
                yield return Page("tap2", last + AfterTap, all);
            }
            yield return Page("end", last + shape.EndDelay - BeforePay, all);
        }
    }

    /// <summary>Holds the draggable a fraction of the way to its target, as a finger carrying it would.</summary>
    private static void Carry(KarmaLevelBase s, float fraction)
    {
        var d = s._draggableKarmaObjectBehaviour;
        if (d?._targetCollider is not { } target) return;
        var start = d.Transform.Position;
        var end = new Vector3(target.Bounds.Center, start.Z);
        d.Transform.Position = Vector3.Lerp(start, end, fraction);
    }

    /// <summary>Puts the draggable on its target and lets go.</summary>
    private static void Drop(KarmaLevelBase s)
    {
        var d = s._draggableKarmaObjectBehaviour;
        if (d?._targetCollider is not { } target) return;
        d.Transform.Position = new Vector3(target.Bounds.Center, d.Transform.Position.Z);
        d.OnDragEnd();
    }

    private readonly record struct Shape(bool Drag, bool TwoTaps, float EndDelay);

    /// <summary>Builds the sequence once to read how it is ended; the probe goes with the next page's scene.</summary>
    private static Shape Probe(Glimward.Engine.Content.Template template)
    {
        var root = template.Instantiate(null);
        var s = root.GetComponent<KarmaLevelBase>()!;
        var shape = new Shape(s.IsDragLevel, !s.IsDragLevel && s.SecondHintTransform is not null, s._levelEndDelayAmount);
        root.SetActive(false);
        EngineObject.Destroy(root);
        return shape;
    }

    private static string Short(string name) =>
        (name.StartsWith("Karma_", StringComparison.Ordinal) ? name[6..] : name).ToLowerInvariant();
}
