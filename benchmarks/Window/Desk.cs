using System.Runtime.InteropServices;
using Morwick.Desktop;
using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>
/// What the real window is measured on: an X display with a window manager, a mute sound device, a late profile and a new player's, who
/// has just read the comics.
/// </summary>
internal sealed class Desk : IDisposable
{
    private const int Supporters = 20;

    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("morwick-benchmark-");
    private readonly DirectoryInfo newPlayer = Directory.CreateTempSubdirectory("morwick-benchmark-new-");
    private readonly Process windowManager;
    private readonly int framesPerSecond;

    /// <param name="framesPerSecond">60, or 30 as the game's power setting has it.</param>
    public Desk(int framesPerSecond = 60)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new LaunchException("This benchmark needs an X display: run it under xvfb-run.");

        // Sound is decoded and mixed as for a player, even on a machine that has no device to play it.
        Environment.SetEnvironmentVariable("ALSOFT_DRIVERS", "null");
        SetNativeVariable("ALSOFT_DRIVERS", "null", overwrite: 1);

        // An X server resets when its last client leaves, so nothing else may connect until the manager has had time to.
        windowManager = Start("openbox");
        for (var tries = 0; tries < 50 && (tries == 0 || Run("wmctrl", "-m") == ""); tries++)
            Thread.Sleep(500);
        this.framesPerSecond = framesPerSecond;
        WriteProfile(Profile);
        var preferences = new Preferences(Path.Combine(NewPlayer, "preferences.json"));
        WriteFirstSteps(preferences);
        preferences.Save();
    }

    public string Profile => profile.FullName;

    /// <summary>A profile whose first fight is next, its guide's first words on the screen.</summary>
    public string NewPlayer => newPlayer.FullName;

    public static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    /// <summary>One of the solution's programs, from its own output folder.</summary>
    public static Process StartProject(string name, params string[] arguments)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Start(Path.Combine(own.Parent!.Parent!.FullName, name, own.Name, "Morwick." + name), arguments);
    }

    /// <summary>Gives what the program printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public static string WindowOf(Process process) => Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{process.Id}");

    /// <summary>Has the window manager make the window's inside that size, and gives the size that it took.</summary>
    public static string Resize(string window, int width, int height)
    {
        Run("xdotool", "windowsize", "--sync", window, $"{width}", $"{height}");
        return Geometry(window);
    }

    public static string Geometry(string window) => Run("xdotool", "getwindowgeometry", window).Split("Geometry: ").Last();

    /// <summary>The game keeps a profile of its own for each server, so the late one is written there too.</summary>
    public void JoinServer(ServerSettings server)
    {
        using var held = new Profile(Profile);
        var folder = held.FolderFor(server);
        Directory.CreateDirectory(folder);
        WriteProfile(folder);
    }

    public void Dispose()
    {
        windowManager.Kill();
        windowManager.Dispose();
        profile.Delete(recursive: true);
        newPlayer.Delete(recursive: true);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private void WriteProfile(string folder)
    {
        var preferences = new Preferences(Path.Combine(folder, "preferences.json"));
        TestGame.AtStage(659, heroLevel: 2400, location: 4)(preferences);
        WriteFirstSteps(preferences);
        preferences.Set("tutorial_step", -1);
        preferences.Set("tutorial_quest", -1);
        for (var id = 0; id < Supporters; id++)
            preferences.Set("supporter_level_" + id, 1 + 9 * (Supporters - 1 - id));
        preferences.Save();
    }

    private void WriteFirstSteps(Preferences preferences)
    {
        preferences.Set(GameSettings.LanguageKey, "EN");
        preferences.Set("privacy_accepted", true);
        preferences.Set("comics_complete", true);
        preferences.Set("settings_unlock_framerate", framesPerSecond > 30 ? 1 : 0);
    }
}
