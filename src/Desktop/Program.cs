using System.CommandLine;
using Glimward.Desktop;

var common = new CommonOptions();
var root = new RootCommand("Glimward: judge the culprits. Without a command the game opens in a window.");

var play = new Command("play", "Play the game in a window (the default)");
common.AddTo(play);
play.SetAction(parse => Commands.Play(common.Resolve(parse)));
root.Subcommands.Add(play);

var shotScene = new Option<string?>("--scene") { Description = "Scene to open (default: the scene the game starts with)" };
var shotAt = new Option<float>("--at") { Description = "Game seconds to run before the picture", Required = true };
var shotOut = new Option<string>("--out") { Description = "PNG file to write", Required = true };
var shot = new Command("shot", "Run to a moment and save a screenshot (needs a display; use Xvfb on a server)");
common.AddTo(shot);
shot.Options.Add(shotScene);
shot.Options.Add(shotAt);
shot.Options.Add(shotOut);
shot.SetAction(parse => Commands.Shot(common.Resolve(parse), parse.GetValue(shotScene), parse.GetValue(shotAt), parse.GetValue(shotOut)!));
root.Subcommands.Add(shot);

common.AddTo(root);
root.SetAction(parse => Commands.Play(common.Resolve(parse)));

return root.Parse(args).Invoke();
