/*
 * Checks that sounds named in content and code have recipes. One test runs the content check over
 * a small faulty set and looks for certain messages; the other goes through the pick and drop
 * sound names by reflection and looks each up in the real content.
 */
using Lumo.Engine.Audio;
using Lumo.Engine.Content;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SoundCheckTests
{
    [Fact]
    public void The_check_finds_missing_recipes_and_unfit_ones()
    {
        var content = ContentSource.Empty.With(
            ("a.sounds.yaml", "ding: {wave: bell}\nblare: {extends: ding, level: 9}"),
            ("a.templates.yaml", "Sound: {SoundManager: {}}\nBell: {AudioOnUp: dong}\nMute: {AudioOnUp: D_Null}"),
            ("a.clips.yaml", "Bell/Ring: {length: 1, events: .5=PlaySoundEffect(dong) .6=PlaySoundEffect(ding)}")
        );

        var problems = ContentCheck.Problems(content);

        Assert.Contains(problems, problem => problem.StartsWith("a.sounds.yaml:2") && problem.Contains("clips"));
        // The content asks for "dong", so "ding" can only be in the message as the existing name
        // put beside it.
        Assert.Contains(problems, problem => problem.StartsWith("a.templates.yaml:2") && problem.Contains("ding"));
        // These names come from code, not from the content above, so they are reported whatever
        // the content holds.
        Assert.Contains("DataSnapperHolder.cs: the sound 'C_Snap' has no recipe", problems);
        Assert.Contains("FliesAudio.cs: the sound 'F_F1_Flies' has no recipe", problems);
        Assert.Contains(problems, problem => problem.Contains("PlaySoundEffect(dong)"));
        Assert.DoesNotContain(problems, problem => problem.Contains("PlaySoundEffect(ding)"));
        Assert.DoesNotContain(problems, problem => problem.Contains("_Null"));
    }

    [Fact]
    public void Every_material_has_a_sound_for_picking_or_dropping()
    {
        using var play = Playthrough.Empty();
        var names = typeof(PickSounds)
            .GetFields()
            .Concat(typeof(DropSounds).GetFields())
            .Select(field => (string)field.GetValue(null)!);

        // Only the two silent names may lack a clip, and they come in this order because the pick
        // names are listed first.
        Assert.Equal([PickSounds.Null, DropSounds.Null], names.Where(name => SoundClip.Find(name) == null));
    }
}
