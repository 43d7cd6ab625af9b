using System.Diagnostics;
using System.Globalization;
using NovaRaid.Game.Play;
using NovaRaid.Platform.Storage;

namespace NovaRaid.Bench;

/// <summary>Kills the game hard, again and again, in the middle of play, and checks that the save survives every time.</summary>
/// <remarks>
/// Each round starts the built program headless with the autopilot on a level, in a fresh data folder (one round in
/// five) or the last one, and sends it SIGKILL after a random moment. Then settings.json (or its backup) must load,
/// every level won before the round must still be won, and neither coin entry may have gone down. A kill in the
/// middle of a save leaves its half-written copy behind; the next start must sweep it, so such a round starts the
/// program once more and no temporary file may be left after it. One line: kills=.. torn=.. lost_wins=.. lost_coins=..
/// </remarks>
public static class KillTest
{
    private const int DefaultKills = 200;

    public static int Run(string[] args)
    {
        var kills = args.Length > 1 && args[0] == "--kills" && int.TryParse(args[1], out var n) && n > 0 ? n : DefaultKills;
        var program = Path.Combine(AppContext.BaseDirectory, "NovaRaid.dll");
        var scratch = Path.Combine(Path.GetTempPath(), "nova-raid-kill-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        var random = new Random(20261223);
        int torn = 0, lostWins = 0, lostCoins = 0, cutOff = 0, tempLeft = 0, wins = 0;
        var folder = string.Empty;
        try
        {
            for (var round = 0; round < kills; round++)
            {
                if (round % 5 == 0) folder = Path.Combine(scratch, $"data-{round}");
                var before = Snapshot.Of(folder);
                var level = Math.Min(LevelNames.Count, before.HighestWin + 1);
                var wait = random.Next(150, 3000);
                Start(program, wait, "--headless", "--frames", "100000000", "--autoplay", "--level", Text(level), "--seed", Text(random.Next()), "--data-dir", folder);
                var after = Snapshot.Of(folder);
                if (!after.Loads) torn++;
                if (!before.Wins.IsSubsetOf(after.Wins)) lostWins++;
                if (after.CoinTotal < before.CoinTotal || after.Balance < before.Balance) lostCoins++;
                if (after.TemporaryFiles > 0)
                {
                    cutOff++;
                    Start(program, null, "--headless", "--frames", "1", "--data-dir", folder);
                    if (Snapshot.Of(folder).TemporaryFiles > 0) tempLeft++;
                }
                wins += after.Wins.Count - before.Wins.Count;
            }
        }
        finally
        {
            if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        }
        Console.WriteLine($"kills={kills} torn={torn} lost_wins={lostWins} lost_coins={lostCoins} temp_left={tempLeft} saves_cut_off={cutOff} wins_saved={wins}");
        return torn + lostWins + lostCoins + tempLeft == 0 ? 0 : 1;
    }

    /// <summary>Runs the program; with <paramref name="killAfterMs"/>, kills it then if it is still running.</summary>
    private static void Start(string program, int? killAfterMs, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(program);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (killAfterMs is { } milliseconds)
        {
            process.WaitForExit(milliseconds);
            // Process.Kill sends SIGKILL: no handler, no final save.
            if (!process.HasExited) process.Kill();
        }
        process.WaitForExit();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>What a data folder holds: whether its save loads, its wins and its two coin entries.</summary>
    private sealed record Snapshot(bool Loads, HashSet<int> Wins, int CoinTotal, int Balance, int TemporaryFiles)
    {
        public int HighestWin => Wins.Count == 0 ? 0 : Wins.Max();

        public static Snapshot Of(string folder)
        {
            if (!Directory.Exists(folder)) return new Snapshot(true, [], 0, 0, 0);
            var read = SettingsFile.Read(Path.Combine(folder, SettingsFile.FileName));
            if (read.Status != SettingsFile.Status.Good) read = SettingsFile.Read(Path.Combine(folder, SettingsFile.BackupName));
            var temporary = Directory.GetFiles(folder, "*.tmp").Length;
            if (read.Status != SettingsFile.Status.Good) return new Snapshot(read.Status == SettingsFile.Status.Missing, [], 0, 0, temporary);
            var table = read.Table;
            var wins = new HashSet<int>();
            for (var k = 1; k <= ProgressKeys.LastCompletionLevel; k++)
            {
                if (table.GetInt(ProgressKeys.Completion(k)) == 1) wins.Add(k);
            }
            if (table.GetInt(ProgressKeys.Press(LevelNames.Count)) == 1) wins.Add(LevelNames.Count);
            return new Snapshot(true, wins, table.GetInt(ProgressKeys.CoinTotal), table.GetInt(ProgressKeys.Balance), temporary);
        }
    }
}
