/*
 * Plays the catalogue of other apps against a local server whose pages each test can change. The
 * constructor starts the game and serves a good version, icon, catalogue and picture; a test then
 * spoils or removes pages, opens the catalogue and judges by the rows, the log, the stored records
 * and the list of paths the server was asked for.
 */
using System.Text;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Engine.Ui;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>
/// xUnit builds a new instance for each test case, so each has its own server, game and in-memory
/// files.
/// </summary>
public sealed class MoreAppsTests : IDisposable
{
    private readonly CatalogueServer m_Server = new();
    private readonly Playthrough play;
    private readonly byte[] m_Picture;

    public MoreAppsTests()
    {
        // The version and the catalogue are both asked of the same server, so its Asked list
        // covers the two.
        var settings = $"versionServer: '{m_Server.Address}', catalogueServer: '{m_Server.Address}'";
        var options = ServiceRun.Options(settings, """{"MoreAppsIconVersion": "1"}""");
        play = Playthrough.Game(options with { Network = m_Server.Network });
        // One shipped sprite, encoded again as PNG, serves as icon, banner and app picture alike.
        m_Picture = Png.Encode(Assets.Load<Sprite>("grown-ups#blocks").Texture);
        Serve(
            "/MoreAppsICON",
            RecordJson.Write(new MoreAppsIconInfo { IconBinary = Convert.ToBase64String(m_Picture) })
        );
        Serve("/", "7");
        ServeCatalogue("Farm");
        m_Server.Pages["/farm.png"] = m_Picture;
    }

    public void Dispose()
    {
        m_Server.Dispose();
        play.Dispose();
    }

    [Fact]
    public void The_catalogue_is_fetched_once_leads_out_through_the_gate_and_shows_offline()
    {
        OpenCatalogue();
        AwaitRows();
        Assert.Equal("Feed the hens", play.Find<UiText>("Rows/Description").Text);
        // The tap alone must open nothing; the address is opened only once the gate has been
        // answered.
        play.TapAndWait("Rows/Open/Face");
        Assert.Empty(play.Device.OpenedUrls);
        play.AnswerGate();
        Assert.Equal(["https://store.test/farm"], play.Device.OpenedUrls);

        m_Server.Asked.Clear();
        play.Restart();
        OpenCatalogue();
        AwaitRows();
        // After a restart only the version is asked for. It is still "7", so the catalogue and its
        // picture come from what was stored.
        Assert.Equal(["/"], m_Server.Asked);

        // With no pages left even the version cannot be had, and the rows must come from the
        // stored copy.
        m_Server.Pages.Clear();
        play.Restart();
        play.WaitFor("MoreApps");
        play.Step(2);
        MoreApps.Instance.OpenStore();
        // The store is opened twice in a row on purpose: both calls log the fallback, yet
        // AwaitRows still expects a single row.
        MoreApps.Instance.OpenStore();
        Await(() => play.Log.Count(entry => entry.Message.Contains("using local config")) == 2);
        AwaitRows();
    }

    /// <summary>
    /// An empty answer, one that is not JSON and a file that is not a picture all count as failures
    /// to be tried again, and MoreAppsInfo must not be stored after the last try.
    /// </summary>
    [Theory]
    [InlineData("/MoreAppsV2", "", "Cant download json request")]
    [InlineData("/MoreAppsV2", "<html>", "Cant download json request")]
    [InlineData("/farm.png", "no picture", "Textures download has errors")]
    public void A_bad_answer_is_asked_for_five_times_and_nothing_is_kept(string path, string answer, string message)
    {
        Serve(path, answer);
        OpenCatalogue();
        AwaitLog(message);
        Assert.Equal(5, m_Server.Asked.Count(asked => asked == path));
        Assert.False(Prefs.Has("MoreAppsInfo"));
    }

    /// <summary>
    /// The version and the app's name both become parts of file paths. With ".." as the version,
    /// "MoreApps/../Main.png" would lie outside the MoreApps folder, so the download has to stop
    /// before it writes or records anything.
    /// </summary>
    [Theory]
    [InlineData("..", "Farm")]
    [InlineData("7", "../../Farm")]
    public void A_name_that_leaves_its_folder_ends_the_download(string version, string app)
    {
        Serve("/", version);
        ServeCatalogue(app);
        OpenCatalogue();
        AwaitLog("abandoned");
        Assert.False(Files.Exists($"MoreApps/{version}/Main.png"));
        Assert.False(Prefs.Has("MoreAppsInfo"));
    }

    /// <summary>
    /// The tap waits until the icon's record is stored, which shows that its download has ended.
    /// </summary>
    private void OpenCatalogue()
    {
        Await(() => Prefs.Has("MoreAppsIconInfo"));
        play.TapOnTitle("MoreAppsIcon");
    }

    /// <summary>
    /// Text goes out as ASCII, which turns any other character into "?", so pages served this way
    /// must be plain ASCII.
    /// </summary>
    private void Serve(string path, string text) => m_Server.Pages[path] = Encoding.ASCII.GetBytes(text);

    /// <summary>
    /// Serves a catalogue with one app. Its texts travel as Base64 over UTF-16, and the key "farm"
    /// leads to "Feed the hens", the description the first test looks for. The app's IconBinary is
    /// no valid Base64; its picture is served at IconUrl.
    /// </summary>
    private void ServeCatalogue(string app)
    {
        const string Texts = """{"Languages": [{"Key": "farm", "English": "Feed the hens"}]}""";
        var catalogue = new MoreAppsInfo
        {
            MainBannerAppName = "Blocks",
            MainBannerAppDescriptionKey = "farm",
            MainBannerImageBinary = Convert.ToBase64String(m_Picture),
            MainBannerIconBinary = Convert.ToBase64String(m_Picture),
            Languages = Convert.ToBase64String(Encoding.Unicode.GetBytes(Texts)),
            AppList =
            [
                new()
                {
                    Name = app,
                    DescriptionKey = "farm",
                    IconBinary = "@",
                    IconUrl = m_Server.Address + "/farm.png",
                    ClickUrl = "https://store.test/farm",
                },
            ],
        };
        Serve("/MoreAppsV2", RecordJson.Write(catalogue));
    }

    /// <summary>
    /// The preloader is hidden when loading ends, and one row must then stand for the one app
    /// served.
    /// </summary>
    private void AwaitRows()
    {
        Await(() => !play.Find("MoreApps/Preloader").ActiveSelf);
        Assert.Single(play.Find("MoreApps/Rows").Children);
    }

    private void AwaitLog(string message) => Await(() => play.Log.Any(entry => entry.Message.Contains(message)));

    // The server answers in real time, which the game's clock would outrun.
    private void Await(Func<bool> condition) => play.WaitUntil(() => SpinWait.SpinUntil(condition, 1), seconds: 120);
}
