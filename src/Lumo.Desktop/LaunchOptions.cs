/*
 * Turns the command line into a LaunchOptions record and passes it to the given play function,
 * whose result becomes the exit code. Parse declares the options, with their checks and help
 * texts, and the action it sets builds the record from the parsed values. A value that fails a
 * check is reported by the command line library, and play is then not called.
 */
using System.CommandLine;
using Lumo.Application;
using Lumo.Services;

namespace Lumo.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    bool FullScreen,
    string? Language,
    string Link,
    string? ContentFolder,
    string Scene,
    string? Location,
    string? FrameTimes,
    bool SoftwareGl = false
)
{
    /// <summary>Plays with the given options, or prints the usage; gives the exit code.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        // The default factory gives a value even when the option is absent, which is why the
        // action can read this one as required.
        var data = new Option<string>("--data-dir")
        {
            Description = "Where saves, preferences and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        // Turns down a blank name, such as --data-dir " ", before anything tries to open it as a
        // folder.
        data.Validators.Add(given =>
        {
            if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
                given.AddError("The data folder needs a name.");
        });
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen; F11 switches." };
        var language = new Option<string>("--language")
        {
            Description = "In place of the system's language: its code or its name, such as fr, French or français.",
            HelpName = "NAME",
            CustomParser = given =>
            {
                var name = given.Tokens.Single().Value;
                // What is kept is the result of the lookup, not what was typed, so a code and a
                // name of the same language lead to one value.
                if (LanguageNames.Find(name) is { } known)
                    return known;
                // The error alone stops the start; the null after it only satisfies the parser's
                // signature.
                given.AddError($"The game does not speak \"{name}\". It speaks {LanguageNames.Known}.");
                return null;
            },
        };
        var link = new Option<string>("--link") { Description = "Start as if opened by this link.", HelpName = "URL" };
        // A folder that does not exist is already an error in parsing, so the action sees either
        // null or an existing folder.
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "For developers: another content folder.",
            HelpName = "DIR",
        }.AcceptExistingOnly();
        var scene = new Option<string>("--scene")
        {
            Description = "For developers: the first scene.",
            HelpName = "NAME",
        };
        var location = new Option<string>("--location")
        {
            Description = "For developers: a location to start in, past the title and the map.",
            HelpName = "NAME",
        };

        var frameTimes = new Option<string>("--frame-times")
        {
            Description = "For developers: write how long each frame took to this file when the game ends.",
            HelpName = "FILE",
        };

        var softwareGl = new Option<bool>("--software-gl")
        {
            Description = "For developers: draw with GL even where it is drawn in software, not by a graphics card.",
        };

        var command = new RootCommand("Lumo Zandria, a dollhouse for small children.")
        {
            data,
            fullScreen,
            language,
            link,
            content,
            scene,
            location,
            frameTimes,
            softwareGl,
        };
        // Options left out arrive as null. Link and scene get their defaults here, while language
        // and content folder stay null for DesktopGame to fill with the system's language and the
        // shipped content. The content folder is passed on as a full path.
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetRequiredValue(data),
                    given.GetValue(fullScreen),
                    given.GetValue(language),
                    given.GetValue(link) ?? "",
                    given.GetValue(content)?.FullName,
                    given.GetValue(scene) ?? Startup.FirstScene,
                    given.GetValue(location),
                    given.GetValue(frameTimes),
                    given.GetValue(softwareGl)
                )
            )
        );
        // The game answers signals itself, and must not be cut short while it saves.
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// DoNotVerify gives the path even if the system's folder is not there yet, as on a fresh
    /// account. With the check, a missing folder would yield no path, and the data folder would
    /// become relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Lumo Zandria"
        );
}
