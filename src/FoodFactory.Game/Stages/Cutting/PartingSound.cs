using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// Sounds the cut pieces make: a chop when a piece comes away from its slab, and a pop of the
/// suction cup when a handle takes it.
/// </summary>
internal sealed class PartingSound : Behaviour
{
    public GameObject[] Pieces { get; init; } = [];
    public SoundSource? Chop { get; init; }
    public SoundSource? Taken { get; init; }

    private GameObject?[] _parents = [];

    protected override void OnStart()
    {
        _parents = new GameObject?[Pieces.Length];
        for (int i = 0; i < Pieces.Length; i++) _parents[i] = Pieces[i].Parent;
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Pieces.Length; i++)
        {
            GameObject? parent = Pieces[i].Parent;
            if (parent == _parents[i]) continue;
            if (parent is null) Chop?.Play();
            else if (_parents[i] is null) Taken?.Play();
            _parents[i] = parent;
        }
    }
}
