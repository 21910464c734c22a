/*
 * Gives code the gardens' sound names as fields instead of loose text, each value being the
 * field's own name after "Gardens_". The fields are static readonly and not const, so code that
 * uses one refers to the field and the compiler copies no text into it. That keeps each use
 * visible to the content check that SoundNames serves.
 */
namespace Lumo.Presentation;

/// <summary>The names of the gardens' sounds.</summary>
[SoundNames]
public static class GardensSounds
{
    /// <summary>
    /// The four blobs count from 0, so a name built from a number needs 0 to 3.
    /// </summary>
    public static readonly string Blob0 = "Gardens_Blob0";
    public static readonly string Blob1 = "Gardens_Blob1";
    public static readonly string Blob2 = "Gardens_Blob2";
    public static readonly string Blob3 = "Gardens_Blob3";
    public static readonly string WaterSprinkler = "Gardens_WaterSprinkler";
    public static readonly string CameraFlash = "Gardens_CameraFlash";
    public static readonly string BeeFly = "Gardens_BeeFly";
    public static readonly string BeeSlurp = "Gardens_BeeSlurp";
    public static readonly string MoleDig = "Gardens_MoleDig";
    public static readonly string ShovelDig = "Gardens_ShovelDig";
    public static readonly string ScissorsCut = "Gardens_ScissorsCut";
    public static readonly string SprayEnd = "Gardens_SprayEnd";
    public static readonly string Run = "Gardens_Run";
    public static readonly string LoudPop = "Gardens_LoudPop";
    public static readonly string HoneyRun = "Gardens_HoneyRun";
    public static readonly string BalloonPop = "Gardens_BalloonPop";
}
