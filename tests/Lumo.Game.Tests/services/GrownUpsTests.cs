/*
 * Walks through the gate that keeps children out of the grown-ups' panel and the store pages, and
 * checks the texts shown there. KidLock asks for a product of two numbers and runs an outcome
 * handed to it, and AnswerGate answers it for tests that only need to get past. The last two tests
 * go straight to the language tables. Where a test works the gate by hand, it first waits for
 * Gate.SlideSeconds so that the gate is in place.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;
using Lumo.Engine.Ui;
using Lumo.Presentation;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GrownUpsTests
{
    [Fact]
    public void Only_the_right_answer_opens_the_panel_and_its_music_switch_outlasts_a_restart()
    {
        using var play = Playthrough.Game();
        play.TapOnTitle("GrownUpsIcon");
        play.AnswerGate(rightly: false);
        // A wrong answer leaves the gate open for another try.
        Assert.True(KidLock.Instance.IsOpened());
        Assert.False(GrownUps.Instance.IsOpened());

        play.AnswerGate();
        Assert.True(play.Find<Animator>("ButtonMusicToggle").IsInState("Playing"));
        Assert.Empty(play.FindAll("Footer/Footer"));
        play.Tap("ButtonMusicToggle");
        play.PressKey(Key.Back);
        Assert.False(GrownUps.Instance.IsOpened());

        play.Restart();
        play.TapOnTitle("GrownUpsIcon");
        play.AnswerGate();
        // The switch was turned off before the restart, so both the sound manager and the button's
        // animation must start out silent.
        Assert.False(SoundManager.Instance.IsMusicEnabled());
        Assert.True(play.Find<Animator>("ButtonMusicToggle").IsInState("Silent"));
    }

    [Fact]
    public void The_gate_checks_at_the_second_digit_and_runs_only_the_outcome_that_was_met()
    {
        using var play = Playthrough.Game();
        play.WaitFor("GrownUpsIcon/Corner");
        var outcomes = new List<string>();
        KidLock.Instance.SetAccessDeniedDelegate(() => outcomes.Add("refused"));
        KidLock.Guard(() => outcomes.Add("granted"));
        play.Wait(Gate.SlideSeconds);
        var question = play.Find<UiText>("QuestionText").Text;

        // 11 is prime, so it cannot be the product of two factors above 1 and serves as a wrong
        // answer to such a question.
        play.Tap("KidLock/1/Face");
        Assert.Equal("1", play.Find<UiText>("AnswerText").Text);
        play.Tap("KidLock/1/Face");
        Assert.Equal("", play.Find<UiText>("AnswerText").Text);
        Assert.Equal(question, play.Find<UiText>("QuestionText").Text);
        Assert.NotEmpty(play.FindAll("KidLock/Audio_M_KidLockDenied"));
        Assert.True(KidLock.Instance.IsOpened());
        // A wrong answer clears the digits but keeps the question and runs no outcome. Only going
        // back counts as a refusal.
        Assert.Empty(outcomes);

        play.TapAndWait("KidLock/Back/Face");
        Assert.Equal(["refused"], outcomes);
        // Opens the gate again without handing it an outcome. The right answer must then run
        // nothing, which shows that the granted action of the refused round was not left behind.
        KidLock.Instance.InitLock();
        play.Wait(Gate.SlideSeconds);
        play.AnswerGate();
        Assert.False(KidLock.Instance.IsOpened());
        Assert.Equal(["refused"], outcomes);
    }

    [Fact]
    public void The_number_keys_answer_the_gate_as_its_own_buttons_do()
    {
        using var play = Playthrough.Game();
        play.WaitFor("GrownUpsIcon/Corner");
        var outcomes = new List<string>();
        KidLock.Guard(() => outcomes.Add("granted"));
        play.Wait(Gate.SlideSeconds);

        play.PressKey(Key.Digit1);
        Assert.Equal("1", play.Find<UiText>("AnswerText").Text);
        // The key also plays the clip of the button on screen, as a tap would.
        Assert.True(play.Find<ClipPlayer>("KidLock/1").IsPlaying);
        play.PressKey(Key.Digit1);
        Assert.Equal("", play.Find<UiText>("AnswerText").Text);
        Assert.True(KidLock.Instance.IsOpened());

        // A quick typist's keys may all come in one frame: they count in the order typed, and none after the answer.
        // An answer whose first digit is the larger shows the order.
        string answer;
        // Draws new questions until the answer's first digit is larger than its second: 7×6 = 42
        // will do, 3×8 = 24 will not. Taken in the wrong order, 42 would be read as 24 and be
        // refused.
        do
        {
            KidLock.Instance.InitLock();
            var factors = play.Find<UiText>("QuestionText").Text.Split('×').Select(int.Parse).ToArray();
            answer = $"{factors[0] * factors[1]}";
        } while (answer[0] <= answer[1]);
        // The digit's distance from '1' is added to Digit1, so '4' gives the third key after it,
        // and '0' relies on its key standing just before Digit1. The 5 at the end comes after the
        // full answer and must be ignored.
        play.PressKeys([.. answer.Select(digit => Key.Digit1 + (digit - '1')), Key.Digit5]);
        play.Wait(Gate.SlideSeconds);
        Assert.Equal(["granted"], outcomes);
        Assert.False(KidLock.Instance.IsOpened());
        Assert.Equal(answer, play.Find<UiText>("AnswerText").Text);

        var answered = play.Find<UiText>("AnswerText").Text;
        // With the gate closed, a key pressed in a later frame must not reach the answer either.
        play.PressKey(Key.Digit5);
        Assert.Equal(answered, play.Find<UiText>("AnswerText").Text);
    }

    [Theory]
    [InlineData("CheckUpdatesIcon", "https://store.test/this")]
    [InlineData("MoreAppsBanner", "https://store.test/other")]
    public void A_store_page_opens_only_behind_the_gate(string screen, string page)
    {
        const string Settings = "storePage: 'https://store.test/this', bannerStorePage: 'https://store.test/other'";
        // The version in the tuned values is set very high so that the game offers an update and
        // shows its icon.
        using var play = Playthrough.Game(ServiceRun.Options(Settings, """{"CurrentVersionAndroid": "99.0"}"""));
        play.TapOnTitle(screen);
        play.TapAndWait("KidLock/Back/Face");
        // Going back from the gate must not open the page.
        Assert.Empty(play.Device.OpenedUrls);

        play.TapOnTitle(screen);
        play.AnswerGate();
        Assert.Equal([page], play.Device.OpenedUrls);

        play.Enter("CastleProject");
        Assert.Empty(play.FindAll("CheckUpdatesIcon/Button"));
    }

    [Theory]
    [InlineData("Arabic", "للكبار")]
    [InlineData("Japanese", "For grown-ups")]
    public void Texts_follow_the_device_or_fall_back_to_English(string language, string heading)
    {
        using var play = Playthrough.Game(new RunOptions { Language = language });
        play.TapOnTitle("GrownUpsIcon");
        Assert.Equal(heading, play.Find<UiText>("KidLock/Heading").Text);
        // A text that starts with ??? stands for a key without a translation, as the table test
        // below shows. Inactive labels are searched too.
        Assert.DoesNotContain(Stage.FindAll<WorldText>(true), label => label.Text.StartsWith("???"));

        // The gate is still open here, so a heading already on screen must change with the
        // language.
        LanguageManager.Instance.ChangeLanguage("Russian", load: true);
        Assert.Equal("Для взрослых", play.Find<UiText>("KidLock/Heading").Text);
    }

    [Fact]
    public void Every_text_is_there_in_every_language()
    {
        using var play = Playthrough.Empty();
        var texts = Assets
            .ListTexts("Language/")
            .SelectMany(file => RecordJson.Read<LanguageData_JsonFile>(Assets.Text(file)).Languages!)
            .SelectMany(entity => entity.Texts())
            .ToList();
        // Assert.All passes on an empty list, so this keeps the test from succeeding when no texts
        // are found.
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.NotEmpty(text.Text));
    }

    [Fact]
    public void A_table_keeps_its_quoted_commas_and_ends_at_a_blank_line()
    {
        using var play = ServiceRun.Alone();
        play.Step();
        var texts = LanguageManager.Instance;
        // The quoted field keeps its comma, and a doubled quote inside it stands for one, which
        // gives: one, "two".
        Assert.True(texts.Load_CsvFile("Key,English\r\na,\"one, \"\"two\"\"\""));
        // The blank line ends the table and makes the load return false, but the row before it is
        // kept. Key c after it is lost and reads as ???c, while a from the first table is still
        // there.
        Assert.False(texts.Load_CsvFile("Key,English\nb,kept\n\nc,lost"));
        Assert.Equal(["one, \"two\"", "kept", "???c"], "abc".Select(key => texts.GetTextValue($"{key}", out _)));
    }
}
