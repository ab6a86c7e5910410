using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// Takes a baked cake out of its tin for the cutter: once its holder has slid on to the cutting
/// corner, the cake (this object, the cake's two layers) hops out of the tin, which is left empty,
/// onto the table's shelf, where the stage's slab is shown in its place. Decoration only: the
/// stage's slab is never moved, only hidden until the cake lands on it.
/// </summary>
internal sealed class OutOfTheTin : Behaviour
{
    private const float HopSeconds = 0.55f;
    private const float HopHeight = 1.1f;

    /// <summary>The cake holder whose slide brings the tin.</summary>
    public required GameObject Holder { get; init; }

    /// <summary>The holder's local x at the cutting corner.</summary>
    public required float HolderRestX { get; init; }

    /// <summary>The tin's baked look, left behind empty.</summary>
    public required GameObject BakedLook { get; init; }

    /// <summary>The slab the cake becomes, and its top layer.</summary>
    public required GameObject Slab { get; init; }
    public required GameObject Piece { get; init; }

    /// <summary>How long after its tin arrives this cake hops (the three go one after the other).</summary>
    public float Delay { get; init; }

    private Sprite[] _layers = [];
    private Vector3 _from, _to;
    private float _clock;
    private bool _waiting = true, _hopping, _done;

    protected override void OnStart()
    {
        _layers = [GameObject.GetChild(0).Require<Sprite>(), GameObject.GetChild(1).Require<Sprite>()];
        Show(_layers, false);
        Show(false);
    }

    protected override void OnUpdate()
    {
        if (_done) return;
        // the child may not wait for it: once the slab can be picked up it is there
        if (Slab.Get<IDragHandle>() is not null)
        {
            Land();
            return;
        }
        if (_waiting)
        {
            if (!BakedLook.ActiveInHierarchy || MathF.Abs(Holder.Transform.LocalPosition.X - HolderRestX) > 0.01f) return;
            _waiting = false;
            _clock = -Delay;
        }
        _clock += World.DeltaTime;
        if (_clock < 0f) return;
        if (!_hopping) TakeOut();
        float t = MathF.Min(1f, _clock / HopSeconds);
        Transform.Position = Vector3.Lerp(_from, _to, t) + new Vector3(0f, 4f * t * (1f - t) * HopHeight, 0f);
        // stretched as it leaps, round again as it comes down
        float stretch = 0.12f * MathF.Sin(t * MathF.PI);
        for (int i = 0; i < _layers.Length; i++) _layers[i].Flex = new Vector2(1f - stretch * 0.5f, 1f + stretch);
        if (t >= 1f) Land();
    }

    private void TakeOut()
    {
        _hopping = true;
        // the cake sits in the tin with the dome's foot on the rim: the sponge is the tin's depth below it
        Vector3 dome = BakedLook.Transform.Position;
        _from = new Vector3(dome.X, dome.Y - CakeArt.DomeAboveRim - CakeArt.SlabBaseHalf, dome.Z);
        _to = Slab.Transform.Position;
        Transform.Position = _from;
        Show(_layers, true);
        BakedLook.Require<Sprite>().Tint = Colour.Clear;
        GameObject.Get<SoundSource>()?.Play();
    }

    private void Land()
    {
        _done = true;
        Show(_layers, false);
        Show(true);
        if (!_hopping) BakedLook.Require<Sprite>().Tint = Colour.Clear;
    }

    private void Show(bool shown)
    {
        Slab.Require<Sprite>().Tint = shown ? Colour.White : Colour.Clear;
        Piece.Require<Sprite>().Tint = shown ? Colour.White : Colour.Clear;
    }

    private static void Show(Sprite[] layers, bool shown)
    {
        foreach (Sprite s in layers) s.Tint = shown ? Colour.White : Colour.Clear;
    }
}
