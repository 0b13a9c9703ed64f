using Glimward.Engine.Tweening;
using Tavrel.Content.Art;
using Tavrel.Content.Sound;
using Tavrel.Content.Characters;
using static Tavrel.Content.Characters.HumanoidAnimations;

namespace Tavrel.Content.Levels;

/// <summary>
/// Level 34: a businessman strolls through the park on the phone and his wallet slips out onto the path. A woman
/// behind him spots it, glances round, snatches it up and walks off, waving it and laughing, while he pats his empty
/// pocket in dismay. Pulled out, the wallet is back in his hand and he cheers.
/// </summary>
public static class Level34DroppedWallet
{
    private const float Path = -4.5f;
    private const float DropX = -1.4f, OwnerStop = 3.4f;

    public static void Script(LevelStage s)
    {
        s.Background(ArtKit.Backgrounds.Park);
        s.Prop("bench", ArtKit.Props.Bench, x: -2.6f, y: -2.6f, scale: 1.1f, shadow: true);
        s.Actor("owner", CharacterLooks.Businessman, x: -6.6f, y: Path + 0.1f);
        s.Prop("phone", ArtKit.Props.Phone, x: -6.6f, y: Path + 1.5f, scale: 0.6f);
        s.Prop("returned", ArtKit.Props.Wallet, x: OwnerStop - 0.3f, y: Path + 1.4f, scale: 0.75f);
        s.Culprit("woman", CharacterLooks.WalletKeeper, x: -6.6f, y: Path);
        s.Prop("wallet", ArtKit.Props.Wallet, x: DropX, y: Path + 1.1f, scale: 0.75f, side: true);

        s.Scene(6.6f, t => t
            .Hold("phone", 0f, "owner").Show("wallet", 0f, false).Show("returned", 0f, false)
            .Play("owner", 0f, Walk, Expression.Laughing)

            // on the phone, he never notices the wallet slipping out
            .Walk("owner", 0.1f, 2.6f, OwnerStop, Path + 0.1f)
            .Show("wallet", 1.25f, true)
            .Move("wallet", 1.25f, 1.6f, DropX, Path, Ease.InQuad).Sound(1.6f, SoundBank.Drop)
            .Hop("wallet", 1.6f, 0.15f, 0.25f)
            .Play("owner", 2.6f, Laugh)

            // she spots it, checks nobody saw, and takes it
            .Walk("woman", 1.6f, 3.0f, DropX - 0.9f, Path)
            .Face("woman", 3.0f, Expression.Surprised)
            .Turn("woman", 3.3f, left: true).Turn("woman", 3.6f, left: false).Face("woman", 3.6f, Expression.Smug)
            .Play("woman", 3.7f, Grab).Sound(3.9f, SoundBank.Whoosh)
            .Hold("wallet", 3.95f, "woman")

            // off she goes with it, pleased as punch
            .Walk("woman", 4.4f, 5.3f, DropX - 2.0f, Path, then: Laugh)
            .Turn("woman", 5.35f, left: false)

            // he reaches for his pocket: gone
            .Turn("owner", 4.6f, left: true).Show("phone", 4.6f, false)
            .Play("owner", 4.7f, Caught, Expression.Surprised).Sound(4.8f, SoundBank.Refusal)
            .Play("owner", 5.5f, Cry));

        s.Waiting(2.4f, t => t
            .Play("woman", 0f, Laugh)
            .Play("owner", 0f, Cry));

        s.Reaction(3f, t => t
            .Show("returned", 0f, true).Hop("returned", 0f, 0.5f, 0.4f).Sound(0.1f, SoundBank.Pop)
            .Play("owner", 0.2f, Caught, Expression.Surprised)
            .Hold("returned", 0.6f, "owner")
            .Play("owner", 0.8f, Celebrate).Sound(0.8f, SoundBank.KarmaSparkle));

        s.Music(SoundBank.ParkAmbience);
    }
}
