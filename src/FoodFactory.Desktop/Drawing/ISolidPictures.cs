using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>Which pictures are one opaque colour all over (see <see cref="SolidColour"/>).</summary>
internal interface ISolidPictures
{
    /// <summary>Whether the picture is one opaque colour, and which; false for an unknown id.</summary>
    bool TryGetSolidColour(string id, out Color colour);
}
