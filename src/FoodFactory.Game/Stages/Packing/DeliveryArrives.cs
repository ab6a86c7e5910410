using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// The delivery arrives, out through the gate: as the loaded truck drives off behind the wall it is
/// seen again far off on the hill, coming to the little house; the doorbell rings, the door opens,
/// a child comes out, the box hops from the truck into the child's arms and the child jumps for joy
/// in a puff of hearts. It all happens while the end buttons pop in, before they work. Decoration
/// only: it reads where the truck and the box are and changes nothing the game reads.
/// </summary>
internal sealed class DeliveryArrives : Behaviour
{
    /// <summary>When the far truck has driven up to the house, the door opens, the child comes out, the box hops over and is caught (seconds from the start).</summary>
    public const float Arrived = 0.8f, DoorOpens = 1.0f, ChildOut = 1.15f, BoxHops = 1.5f, Caught = 1.95f;

    private const float DoorSeconds = 0.2f, StepSeconds = 0.35f, HopHeight = 0.55f, JoySeconds = 0.6f;

    /// <summary>The truck the child loaded, and the box on it.</summary>
    public required GameObject Truck { get; init; }
    public required GameObject Parcel { get; init; }

    /// <summary>How far along its way out the loaded truck is when it is seen far off (world x).</summary>
    public float StartAtTruckX { get; init; } = 11f;

    /// <summary>The far truck, and where it drives from and stops (world x).</summary>
    public required GameObject Van { get; init; }
    public float VanFromX { get; init; }
    public float VanToX { get; init; }

    /// <summary>The box it brings, the house's door and the child who takes the box.</summary>
    public required GameObject Box { get; init; }
    public required GameObject Door { get; init; }
    public required GameObject Child { get; init; }

    /// <summary>How far from its doorway the child steps out to take the box (world x).</summary>
    public float StepOut { get; init; } = 0.45f;

    public ParticleEmitter? Hearts { get; init; }
    public SoundSource? Bell { get; init; }
    public SoundSource? Hooray { get; init; }

    private float _clock = -1f;
    private Vector3 _doorHome, _childHome, _boxOnVan;
    private Sprite[] _vanLooks = [];
    private bool _rang, _glad;

    /// <summary>Whether the child has the box in its arms.</summary>
    public bool Delivered => _glad;

    protected override void OnStart()
    {
        _doorHome = Door.Transform.Position;
        _childHome = Child.Transform.Position;
        _boxOnVan = Box.Transform.LocalPosition;
        var looks = new List<Sprite>();
        Collect(Van, looks);
        _vanLooks = [.. looks];
        Show(false);
        Child.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (_clock < 0f)
        {
            if (Parcel.Parent != Truck || Truck.Transform.Position.X < StartAtTruckX) return;
            _clock = 0f;
            Show(true);
        }
        else _clock += World.DeltaTime;
        float t = _clock;

        // the far truck comes up the road to the house and stops
        float drive = Smooth(t / Arrived);
        Vector3 v = Van.Transform.Position;
        Van.Transform.Position = new Vector3(VanFromX + (VanToX - VanFromX) * drive, v.Y, v.Z);
        if (t >= Arrived && !_rang)
        {
            _rang = true;
            Bell?.Play();
        }

        // the door swings open on its left hinge
        float open = Smooth((t - DoorOpens) / DoorSeconds);
        float doorWidth = DeliveryArt.DoorWidth;
        Door.Transform.LocalScale = new Vector3(1f - 0.85f * open, 1f, 1f);
        Door.Transform.Position = _doorHome - new Vector3(doorWidth * 0.85f * open * 0.5f, 0f, 0f);

        // the child pops out of the doorway and steps towards the truck
        if (t >= ChildOut)
        {
            float grow = MathF.Min(1f, (t - ChildOut) / 0.18f);
            float s = BackOut(grow);
            float step = Smooth((t - ChildOut) / StepSeconds);
            float joy = t >= Caught ? MathF.Abs(MathF.Sin((t - Caught) / JoySeconds * 2f * MathF.PI)) * (t < Caught + JoySeconds ? 0.28f : 0f) : 0f;
            Child.Transform.LocalScale = new Vector3(s, s, 1f);
            Child.Transform.Position = _childHome + new Vector3(StepOut * step, joy, 0f);
            // a gentle sway once the excitement is over
            float sway = t >= Caught + JoySeconds ? 4f * MathF.Sin((t - Caught) * 3f) : 0f;
            Child.Transform.LocalEulerAngles = new Vector3(0f, 0f, sway);
        }

        // the box hops over from the truck's bed into the child's arms
        if (t >= BoxHops)
        {
            Vector3 hands = Child.Transform.Position + new Vector3(DeliveryArt.ChildHands.X, DeliveryArt.ChildHands.Y, 0f);
            Vector3 from = Van.Transform.Position + _boxOnVan;
            float k = MathF.Min(1f, (t - BoxHops) / (Caught - BoxHops));
            Box.Transform.Position = Vector3.Lerp(from, hands, k) + new Vector3(0f, 4f * k * (1f - k) * HopHeight, 0f);
            // drawn a little smaller in the child's arms, to the child's size
            float size = 1f - 0.25f * k;
            Box.Transform.LocalScale = new Vector3(size, size, 1f);
            if (k >= 1f && !_glad)
            {
                _glad = true;
                Hearts?.Play();
                Hooray?.Play();
            }
        }
    }

    private void Show(bool shown)
    {
        foreach (Sprite s in _vanLooks) s.Tint = shown ? Colour.White : Colour.Clear;
    }

    private static void Collect(GameObject o, List<Sprite> into)
    {
        if (o.Get<Sprite>() is { } s) into.Add(s);
        for (int i = 0; i < o.ChildCount; i++) Collect(o.GetChild(i), into);
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    // grows a little past its size and settles back
    private static float BackOut(float x)
    {
        const float c = 1.7f;
        float u = x - 1f;
        return 1f + (c + 1f) * u * u * u + c * u * u;
    }
}
