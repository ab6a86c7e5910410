using System.Reflection;
using System.Runtime.InteropServices;
using FoodFactory.Engine.Art;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// What the cached pictures were painted by, written into the cache and compared whole at the next
/// start: the game's version, the module version id of each assembly whose code paints, lays out
/// or packs a picture (the engine's canvas, the game's recipes and palette, the window's level
/// chain), and the runtime and processor, whose maths and compression the painting uses. A build
/// is deterministic, so its module version id is a hash of its compiled code: the same source
/// gives the same id, and any change to it (a colour, a curve, a size, a new picture) gives
/// another, so the pictures are painted again. The cache file lists every picture's id, size and
/// levels beside it, which must match the recipes this build declares.
/// </summary>
internal static class PictureFingerprint
{
    public static string OfThisBuild() =>
        $"Food Factory {GameVersion.Text}; painted by {Id(typeof(Canvas).Assembly)} {Id(typeof(ArtBook).Assembly)} {Id(typeof(PictureFingerprint).Assembly)}; " +
        $"{RuntimeInformation.FrameworkDescription} {RuntimeInformation.ProcessArchitecture}";

    private static string Id(Assembly assembly) => $"{assembly.GetName().Name} {assembly.ManifestModule.ModuleVersionId:N}";
}
