/*
 * Serves a JSON settings file over loopback HTTP for as long as the process runs. Build declares
 * the options and passes their parsed values to Run, which checks the port, the file's existence
 * and its JSON before it opens the listener. Run then blocks until a stop signal arrives, while
 * the server answers requests through the handler made by ServeFile. The exit code is 2 for a port
 * out of range, 1 for an unusable file or port, and 0 after a requested stop.
 */
using System.CommandLine;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Quorvix.RemoteConfig;

namespace Glimward.Desktop;

/// <summary>
/// `serve-config --file FILE [--port P]`: serves a JSON object of remote settings on 127.0.0.1 until stopped,
/// reading the file afresh for every request, so the ad switches of a running setup can be changed by editing it.
/// </summary>
public static class ServeConfigCommand
{
    public const int DefaultPort = 8765;

    public static Command Build()
    {
        var file = new Option<string>("--file") { Description = "The JSON file to serve (an object of keys and values)", Required = true };
        var port = new Option<int>("--port") { Description = $"The loopback port (default {DefaultPort}; 0 picks a free one)", DefaultValueFactory = _ => DefaultPort };
        var command = new Command("serve-config", "Serve remote settings from a JSON file on the loopback interface (set RemoteConfigUrl to the printed address)");
        command.Options.Add(file);
        command.Options.Add(port);
        command.SetAction(parse => Run(parse.GetValue(file)!, parse.GetValue(port)));
        return command;
    }

    private static int Run(string file, int port)
    {
        if (port is < 0 or > 65535) { Console.Error.WriteLine("--port must be 0 to 65535"); return 2; }
        var path = Path.GetFullPath(file);
        if (!File.Exists(path)) { Console.Error.WriteLine($"no such file: {path}"); return 1; }
        // ValidateObject gives null for acceptable text, else the reason, so a malformed file ends
        // the command before any port is opened.
        if (RemoteConfigServer.ValidateObject(File.ReadAllText(path)) is { } problem) { Console.Error.WriteLine($"{path}: {problem}"); return 1; }

        RemoteConfigServer server;
        try { server = RemoteConfigServer.Start(port, RemoteConfigServer.ServeFile(path)); }
        catch (SocketException e) { Console.Error.WriteLine($"cannot listen on 127.0.0.1:{port} ({e.Message})"); return 1; }
        using (server)
        {
            using var stopped = new ManualResetEventSlim();
            // Cancel suppresses the signal's default action of ending the process; Wait then
            // returns, the using blocks dispose the server, and Run can return 0.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; stopped.Set(); });
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; stopped.Set(); });
            server.Served += line => Console.Error.WriteLine(DateTime.Now.ToString("HH:mm:ss ") + line);
            // Only the address goes to stdout; the log and notices use stderr, so a script can
            // capture the address alone.
            Console.WriteLine(server.Url);
            Console.Error.WriteLine($"serving {path} (Ctrl+C stops)");
            stopped.Wait();
        }
        return 0;
    }
}
