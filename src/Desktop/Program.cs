/*
 * Builds the command line and runs the command it names. Each block declares a command's options,
 * adds them together with the common ones, and sets an action that reads the parsed values and
 * hands them to the code doing the work, mostly through Commands.Guard. The store and
 * config-serving commands are built by their own classes. The root has an action too, so a bare
 * start plays the game, and the result of the invoked command becomes the exit code of the
 * process.
 */
using System.CommandLine;
using Glimward.Desktop;

var common = new CommonOptions();
var root = new RootCommand("Glimward: judge the culprits. Without a command the game opens in a window.");

// Nullable, so a missing option (null) stays distinct from 0, the first level.
var playLevel = new Option<int?>("--level") { Description = "Open the game at this entry of the playable catalogue (0 = the first)" };
var play = new Command("play", "Play the game in a window (the default)");
common.AddTo(play);
// One option object is shared by play, shot and bot; each action looks it up in its own parse
// result.
var skipSplash = new Option<bool>("--skip-splash") { Description = "Leave out the splash's 2 s wait after start-up" };
play.Options.Add(skipSplash);
play.Options.Add(playLevel);
play.SetAction(parse =>
{
    // The choice travels through a static property and not as an argument, so it has to be set
    // before the command starts the game.
    DesktopLaunch.SkipSplash = parse.GetValue(skipSplash);
    return Commands.Guard(() => Commands.Play(common.Resolve(parse), parse.GetValue(playLevel)));
});
root.Subcommands.Add(play);

var shotScene = new Option<string?>("--scene") { Description = "Scene to open (default: the scene the game starts with)" };
// Being required, a missing value is reported as a parse error and the action does not run.
var shotAt = new Option<float>("--at") { Description = "Game seconds to run before the picture", Required = true };
var shotOut = new Option<string>("--out") { Description = "PNG file to write", Required = true };
var shotState = new Option<string?>("--state") { Description = "Game state to set right after the boot (e.g. MainMenu)" };
var shot = new Command("shot", "Run to a moment and save a screenshot (needs a display; use Xvfb on a server)");
common.AddTo(shot);
shot.Options.Add(shotScene);
shot.Options.Add(shotAt);
shot.Options.Add(shotOut);
// A separate object from play's option of the same name. Values are looked up by object, so shot's
// action must read this one.
var shotLevel = new Option<int?>("--level") { Description = "Open the game at this entry of the playable catalogue (0 = the first)" };
shot.Options.Add(shotLevel);
var shotKarma = new Option<int?>("--karma") { Description = "Open the karma state on this sequence (0 = the first); the culprit is the level before --level" };
// Left out, this is 0. Each tap adds its 0.8 s gap ahead of --at: after the 1 s settle, two taps
// bring the sequence to 1 + 2 × 0.8 = 2.6 s before --at starts to count.
var shotTaps = new Option<int>("--taps") { Description = "With --karma: taps given to the sequence (one per hint spot, 0.8 s apart) before --at runs" };
var shotDrag = new Option<bool>("--drag") { Description = "With --karma: drag the sequence's object onto its target (after any taps) before --at runs" };
shot.Options.Add(shotKarma);
shot.Options.Add(shotDrag);
shot.Options.Add(shotTaps);
shot.Options.Add(shotState);
var shotTap = new Option<string?>("--tap") { Description = "A tap at X,Y of the 1080 × 1920 screen (from the top left), a second after the start, before --at runs" };
shot.Options.Add(shotTap);
var shotPaused = new Option<bool>("--paused") { Description = "Take the picture with the pause card shown (as after Esc)" };
shot.Options.Add(shotPaused);
shot.Options.Add(skipSplash);
var shotAd = new Option<string?>("--ad") { Description = "Show an ad once the game is up: interstitial or rewarded" };
shot.Options.Add(shotAd);
shot.SetAction(parse =>
{
    DesktopLaunch.SkipSplash = parse.GetValue(skipSplash);
    return Commands.Guard(() => Commands.Shot(common.Resolve(parse), parse.GetValue(shotScene), parse.GetValue(shotAt),
        parse.GetValue(shotOut)!, parse.GetValue(shotLevel), parse.GetValue(shotState), parse.GetValue(shotKarma), parse.GetValue(shotTaps),
        parse.GetValue(shotDrag), parse.GetValue(shotTap), parse.GetValue(shotPaused), parse.GetValue(shotAd)));
});
root.Subcommands.Add(shot);

var galleryOut = new Option<string>("--out") { Description = "Folder for the PNG sheets", Required = true };
// GalleryRunner ignores case when matching. Karma page names count from 1 while --karma counts
// from 0, so KARMA-01 selects the pages of the sequence that shot opens with --karma 0.
var galleryOnly = new Option<string?>("--only") { Description = "Only sheets whose name contains this text" };
var gallery = new Command("gallery", "Write contact sheets of the game's art, characters and content (needs a display; use Xvfb on a server)");
common.AddTo(gallery);
gallery.Options.Add(galleryOut);
gallery.Options.Add(galleryOnly);
gallery.SetAction(parse => Commands.Guard(() => Commands.Gallery(common.Resolve(parse), parse.GetValue(galleryOut)!, parse.GetValue(galleryOnly))));
root.Subcommands.Add(gallery);

var report = new Command("report", "Summarise the game events recorded in the data folder (events.jsonl)");
common.AddTo(report);
report.SetAction(parse => Commands.Guard(() => Commands.Report(common.Resolve(parse))));
root.Subcommands.Add(report);
root.Subcommands.Add(StoreCommand.Build());
root.Subcommands.Add(ServeConfigCommand.Build());

var botLevels = new Option<int?>("--levels") { Description = "Judgements to play (default: every playable level once)" };
var botHeadless = new Option<bool>("--headless") { Description = "No window, as fast as the game runs" };
var botShots = new Option<string?>("--shots") { Description = "Folder for a screenshot at every state change and judgement (window only)" };
var botFrames = new Option<string?>("--frames") { Description = "CSV file for one line per frame: t,state,update_ms,render_ms,alloc_bytes" };
var bot = new Command("bot", "Play the game as a player would; one JSON line per state change, then a summary (exit 0 when the levels were played without an exception)");
common.AddTo(bot);
bot.Options.Add(botLevels);
bot.Options.Add(botHeadless);
bot.Options.Add(botShots);
bot.Options.Add(botFrames);
bot.Options.Add(skipSplash);
bot.SetAction(parse =>
{
    DesktopLaunch.SkipSplash = parse.GetValue(skipSplash);
    // Besides the resolved settings, the bot is told whether a data folder was named on the
    // command line: a null or empty value gives false.
    return Commands.Guard(() => Glimward.Desktop.Bot.BotCommand.Run(common.Resolve(parse), parse.GetValue(common.Data) is { Length: > 0 },
        parse.GetValue(botLevels), parse.GetValue(botHeadless), parse.GetValue(botShots), parse.GetValue(botFrames)));
});
root.Subcommands.Add(bot);

// The root gets just the common options here, so --level and --skip-splash need the play command
// spelled out.
common.AddTo(root);
root.SetAction(parse => Commands.Guard(() => Commands.Play(common.Resolve(parse))));

return root.Parse(args).Invoke();
