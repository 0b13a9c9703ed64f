using static Tavrel.Scripts.Levels.GenderType;
using static Tavrel.Scripts.Levels.LevelBase.LevelChapter;
using static Tavrel.Scripts.Levels.LevelType;

namespace Tavrel.Scripts.Levels;

/// <summary>
/// Every level of the game, in play order: four chapters of nine. Find a level here by its number or story, then
/// open the file that registers its template at <see cref="LevelCatalogueEntry.Path"/>. A level file that registers
/// its template joins <see cref="Playable"/> without any other change. The stored level index is an index into
/// <see cref="All"/>; entries not built yet are passed over in play and listed as coming soon.
/// </summary>
public static class LevelCatalogue
{
    public const int LevelsPerChapter = 9;

    /// <summary>Culprit of the levels that judge a stream of passers-by rather than one wrongdoer.</summary>
    public const string Crowd = "Crowd";

    /// <summary>Prisoner head column: the culprit's own face. Other rows name one of the stock faces (0–7).</summary>
    public const int OwnHead = -1;

    /// <summary>
    /// Head ids in the room: 0–35 are the levels' own culprits (head i is level i's culprit); the stock faces that
    /// crowd and boss prisoners wear follow from here.
    /// </summary>
    public const int StockHeadBase = 36;

    public static IReadOnlyList<LevelCatalogueEntry> All { get; } = new LevelCatalogueEntry[]
    {
        //  index, number, path, kind, variant, chapter, culprit, prisoner head (own or stock), body, story
        new(0, 1, "Levels/01_BagSnatch", Normal, "normal", Chapter1, "Snatcher", OwnHead, Man, "A young man snatches an old lady's handbag at the bus stop and runs."),
        new(1, 2, "Levels/02_Litter", Normal, "normal", Chapter1, "Litterer", OwnHead, Woman, "A woman tosses her drink can on the grass right beside an empty bin."),
        new(2, 3, "Levels/03_Swing", Normal, "normal", Chapter1, "SwingBully", OwnHead, Man, "A bully pushes a little girl off the playground swing to take it."),
        new(3, 4, "Levels/04_Grinder", MultipleJudgement, "grinder", Chapter1, Crowd, 3, Man, "Passers-by cross the street: drag the criminals into the grinder and let the innocent walk on."),
        new(4, 5, "Levels/05_Puddle", Normal, "normal", Chapter1, "Splasher", OwnHead, Man, "A driver speeds through a puddle on purpose to soak a man in his best suit."),
        new(5, 6, "Levels/06_Shoplifter", Normal, "normal", Chapter1, "Shoplifter", OwnHead, Woman, "A woman grabs a bottle of perfume, hides it behind her back and strolls past the till."),
        new(6, 7, "Levels/07_Graffiti", Normal, "normal", Chapter1, "Tagger", OwnHead, Man, "A teenager sprays graffiti over a freshly painted wall while the painter takes a break."),
        new(7, 8, "Levels/08_BankBoss", BossLevel, "BossLevelBase", Chapter1, "MobBoss", OwnHead, Man, "A mob boss holds up the town bank and hides from the police in the back room; tap through the heist, then punish him."),
        new(8, 9, "Levels/09_StairwayHeaven", StairwayToHeaven, "heaven", Chapter1, Crowd, 2, Man, "Souls climb the stairway to heaven: drag the sinners off the steps and let go, and they fall into hell."),

        new(9, 10, "Levels/10_CatTail", Normal, "normal", Chapter2, "CatTeaser", OwnHead, Man, "A boy yanks the tail of a cat asleep on the porch steps."),
        new(10, 11, "Levels/11_ExamCopy", Normal, "normal", Chapter2, "ExamCheater", OwnHead, Woman, "A student copies her neighbour's exam paper while the teacher hides behind her newspaper."),
        new(11, 12, "Levels/12_QueueJump", Normal, "normal", Chapter2, "QueueJumper", OwnHead, Man, "A man in a hurry shoves a little girl out of the ice-cream queue and grabs her cone."),
        new(12, 13, "Levels/13_Propeller", MultipleJudgement, "propeller", Chapter2, Crowd, 0, Man, "Passers-by walk the harbour: drag the criminals into the boat's propeller."),
        new(13, 14, "Levels/14_BusPickpocket", Normal, "normal", Chapter2, "Pickpocket", OwnHead, Man, "A pickpocket lifts a wallet from a passenger's back pocket on a crowded bus."),
        new(14, 15, "Levels/15_BikeTheft", Normal, "normal", Chapter2, "BikeThief", OwnHead, Man, "A man cuts the lock of a bike outside the bakery and rides off on it."),
        new(15, 16, "Levels/16_FridgeLunch", Normal, "normal", Chapter2, "LunchThief", OwnHead, Woman, "An office worker eats a colleague's labelled lunch from the office fridge."),
        new(16, 17, "Levels/17_VesperineBoss", BossLevel, "VesperineBossLevelBase", Chapter2, "Vesperine", OwnHead, Woman, "Vesperine charms the museum guard out of her way and lifts the crown jewel, until a falling guest book gives her away; tap through her scheme, then judge her."),
        new(17, 18, "Levels/18_StairwayHell", StairwayToHell, "hell", Chapter2, Crowd, 5, Man, "Souls hang from balloons over the fire of hell: tap a sinner's balloon to burst it and drop him into the flames."),

        new(18, 19, "Levels/19_BalloonPop", Normal, "normal", Chapter3, "BalloonPopper", OwnHead, Man, "A boy pops a little girl's balloon with a pin at the fair."),
        new(19, 20, "Levels/20_DogMess", Normal, "normal", Chapter3, "DogOwner", OwnHead, Woman, "A dog owner leaves her dog's mess in the middle of the pavement and laughs when a jogger slips in it."),
        new(20, 21, "Levels/21_FruitStand", Normal, "normal", Chapter3, "FruitKicker", OwnHead, Man, "A man knocks over a fruit stand at the market and laughs as the apples roll away."),
        new(21, 22, "Levels/22_Metro", MultipleJudgement, "metro", Chapter3, Crowd, 3, Man, "A bomb ticks in the station: drag the innocent onto the metro train before it goes off."),
        new(22, 23, "Levels/23_DisabledSpot", Normal, "normal", Chapter3, "SpotTaker", OwnHead, Man, "A driver parks his sports car across the disabled parking spot."),
        new(23, 24, "Levels/24_ParcelTheft", Normal, "normal", Chapter3, "PorchPirate", OwnHead, Woman, "A woman steals a parcel from a neighbour's doorstep."),
        new(24, 25, "Levels/25_TipJar", Normal, "normal", Chapter3, "TipThief", OwnHead, Man, "A customer empties the cafe's tip jar into his pocket on the way out."),
        new(25, 26, "Levels/26_DrelkanBoss", BossLevel, "DrelkanBossLevelBase", Chapter3, "Drelkan", OwnHead, Man, "Drelkan, a crooked landlord, leaps up to an old tenant's flat, throws her bag in the bin and stomps back up to find her son the officer waiting; tap through it, then judge him."),
        new(26, 27, "Levels/27_HeavenHose", StairwayToHeaven, "heaven hose", Chapter3, Crowd, 2, Man, "Souls walk the clouds before heaven's gate: tap the good ones, and the hose moves under them and blasts them up to heaven."),

        new(27, 28, "Levels/28_KeyedCar", Normal, "normal", Chapter4, "CarScratcher", OwnHead, Woman, "A jealous woman drags her key along the side of a shiny new car."),
        new(28, 29, "Levels/29_Sandcastle", Normal, "normal", Chapter4, "SandKicker", OwnHead, Man, "A teenager kicks over a child's sandcastle at the beach."),
        new(29, 30, "Levels/30_Tulips", Normal, "normal", Chapter4, "FlowerPicker", OwnHead, Woman, "A woman picks every tulip from her neighbour's front garden."),
        new(30, 31, "Levels/31_Prison", MultipleJudgement, "prison", Chapter4, Crowd, 0, Man, "Prisoners break out across the yard: drag them back through the prison gates."),
        new(31, 32, "Levels/32_BusSeat", Normal, "normal", Chapter4, "SeatHog", OwnHead, Man, "On the evening tram a man keeps the double seat with his bag and will not let an old man sit down."),
        new(32, 33, "Levels/33_MorvathBoss", BossLevel, "MorvathBossLevelBase", Chapter4, "Morvath", OwnHead, Man, "Morvath, a mad scientist, holds the queen in the night street until she gets away, and his ray gun blows up in his face; tap through it, then judge him."),
        new(33, 34, "Levels/34_DroppedWallet", Normal, "normal", Chapter4, "WalletKeeper", OwnHead, Woman, "A woman pockets the wallet a man dropped in the park and walks off laughing."),
        new(34, 35, "Levels/35_GrinmawBoss", BossLevel, "GrinmawBossLevel", Chapter4, "Grinmaw", OwnHead, Man, "Grinmaw, a pirate captain, flees along the harbour road in his skull-flag lorry; shoot out both wheels, burst the water depot over him, then judge him."),
        new(35, 36, "Levels/36_HellLadder", StairwayToHell, "hell ladder", Chapter4, Crowd, 5, Man, "Souls climb down the ladder into hell: tap the innocent ones, they get wings and fly up out of it."),
    };

    /// <summary>The built levels (their templates are registered), in catalogue order; read again on every call.</summary>
    public static IReadOnlyList<LevelCatalogueEntry> Playable => PlayableBy(e => e.IsBuilt);

    internal static IReadOnlyList<LevelCatalogueEntry> PlayableBy(Func<LevelCatalogueEntry, bool> isBuilt) =>
        All.Where(isBuilt).ToArray();

    /// <summary>Every level as the level manager's list: its index is the stored level index, built or not.</summary>
    public static List<LevelData> AllLevelData() => All.Select(e => e.ToLevelData()).ToList();

    /// <summary>The row with this 1-based level number, or null.</summary>
    public static LevelCatalogueEntry? ByNumber(int number) => All.FirstOrDefault(e => e.Number == number);
}
