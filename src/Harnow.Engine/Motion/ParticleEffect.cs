namespace Harnow.Engine;

/// <summary>Throws bursts of small sprites that fly outwards through the world, slow down and shrink away.</summary>
public sealed class ParticleEffect : Component
{
    // The first _flying of them are in the air; the others wait, hidden, for the next burst.
    private readonly List<Particle> _particles = [];
    private int _flying;

    /// <summary>The particles take these in turn.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public int SortingOrder { get; init; }

    /// <summary>Particles in one burst.</summary>
    public int Count { get; init; } = 8;

    /// <summary>The size of the largest particle in world units; the smallest is half as large.</summary>
    public float Size { get; init; } = 0.2f;

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    public (float Min, float Max) Lifetime { get; init; } = (0.3f, 0.5f);

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the particles lose speed, as a rate a second.</summary>
    public float Drag { get; init; } = 3;

    public bool IsPlaying => _flying > 0;

    /// <summary>Throws a burst from the object's position.</summary>
    public void Play() => PlayAt(Transform.Position);

    public void PlayAt(Vector3 worldPosition)
    {
        var turn = Chance.Value;
        for (var i = 0; i < Count; i++)
        {
            if (_flying == _particles.Count) _particles.Add(NewParticle());
            var particle = _particles[_flying++];
            var (sin, cos) = MathF.SinCos(MathF.Tau * (turn + (float)i / Count));
            particle.Position = worldPosition;
            particle.Velocity = new Vector3(cos, sin, 0) * Chance.Range(Speed.Min, Speed.Max);
            (particle.Age, particle.Lifetime) = (0, Chance.Range(Lifetime.Min, Lifetime.Max));
            particle.Scale = Chance.Range(0.5f, 1);
            particle.Show();
        }
    }

    public void Clear()
    {
        while (_flying > 0) Retire(_flying - 1);
    }

    protected internal override void OnLateFrame()
    {
        for (var i = _flying - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            particle.Age += Time.Delta;
            particle.Velocity *= MathF.Exp(-Drag * Time.Delta);
            particle.Velocity.Y -= Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            if (particle.Age < particle.Lifetime) particle.Show();
            else Retire(i);
        }
    }

    protected internal override void OnDisable() => Clear();

    private Particle NewParticle() =>
        new(SceneObject.AddChild("Particle").AddSprite(Sprites[_flying % Sprites.Count], Size, Size, SortingOrder));

    private void Retire(int index)
    {
        _particles[index].Picture.SceneObject.SetActive(false);
        _flying--;
        (_particles[index], _particles[_flying]) = (_particles[_flying], _particles[index]);
    }

    private sealed class Particle(SpriteRenderer picture)
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Scale;

        public SpriteRenderer Picture => picture;

        public void Show()
        {
            picture.SceneObject.SetActive(true);
            picture.Transform.Position = Position;
            picture.Transform.LocalScale = new Vector3(Scale * (1 - Ease.QuarticIn(Age / Lifetime)));
        }
    }
}
