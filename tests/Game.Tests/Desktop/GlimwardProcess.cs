/*
 * Launches Glimward.dll from the test output folder with the dotnet host and gathers exit code,
 * stdout and stderr. Run does it in one call; tests that must act while the program lives call
 * Start, then Finish, which reads the streams and disposes the process.
 */
using System.Diagnostics;

namespace Glimward.Game.Tests.Desktop;

/// <summary>Runs the real executable (built next to the tests) and collects its exit code and output.</summary>
internal static class GlimwardProcess
{
    public sealed record Result(int Code, string Out, string Err)
    {
        /// <summary>
        /// Blank lines are dropped, so a test can count messages without regard to trailing
        /// newlines.
        /// </summary>
        public string[] ErrLines => Err.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    public static Process Start(IEnumerable<string> args, IDictionary<string, string?>? env = null)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var info = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Glimward.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        // Entries are laid over the inherited environment; a null value removes a variable.
        if (env is not null)
            foreach (var (k, v) in env)
                if (v is null) info.Environment.Remove(k); else info.Environment[k] = v;
        return Process.Start(info)!;
    }

    public static Result Run(IEnumerable<string> args, IDictionary<string, string?>? env = null, int timeoutSeconds = 60) =>
        Finish(Start(args, env), timeoutSeconds);

    public static Result Finish(Process p, int timeoutSeconds = 60)
    {
        // Both reads start before the wait, because a child that fills an unread pipe would block
        // and never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            // Killing the whole tree closes the pipes, so stderr can be read to its end for the
            // message.
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            throw new TimeoutException($"glimward did not end within {timeoutSeconds} s: {stderr.Result}");
        }
        p.WaitForExit();
        var result = new Result(p.ExitCode, stdout.Result, stderr.Result);
        p.Dispose();
        return result;
    }

    /// <summary>A fresh data folder under the temp folder.</summary>
    public static string TempFolder()
    {
        // The random name keeps tests running in parallel out of each other's folders.
        var dir = Path.Combine(Path.GetTempPath(), "glimward-cli-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
