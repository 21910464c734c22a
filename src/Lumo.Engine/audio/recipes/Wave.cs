namespace Lumo.Engine.Audio;

/// <summary>The colour of a tone: a plain wave, something blown, plucked or struck, a voice, or noise.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Flute,
    Reed,
    Pluck,
    Marimba,
    Bell,
    Wood,
    Metal,
    Glass,
    Clay,
    Stone,
    Drum,
    Voice,
    Noise,
}
