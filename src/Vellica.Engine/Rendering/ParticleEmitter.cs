using System.Runtime.InteropServices;

namespace Vellica.Engine.Rendering;

/// <summary>Throws out small camera-facing pictures that fly, spin and fade. Lengths are in the object's own units.</summary>
public sealed class ParticleEmitter : BatchRenderer
{
    [NotCloned]
    private readonly List<Particle> _particles = [];

    // Its own generator, so that decoration never changes the game's random draws.
    private readonly Random _random = new(Time.FrameCount);

    private float _age;
    private float _owed;
    private bool _isEmitting;

    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once on playing.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds of emission, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds. Each particle takes a value between x and y, as for speed, size and spin.</summary>
    public Vector2 Life { get; set; } = Vector2.One;

    public Vector2 Speed { get; set; } = Vector2.One;

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>The size at the end of a particle's life, relative to its first.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Degrees by which a particle's course may differ from the object's +y; 180 is every way.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>The size of the box around the object in which particles appear.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    public void Play()
    {
        (_isEmitting, _age, _owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Ends emission; the particles in flight live on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        _isEmitting = false;
        if (clear)
            _particles.Clear();
    }

    public void Emit(int count)
    {
        for (; count > 0 && _particles.Count < MaxParticles; count--)
        {
            var rise = Between(new Vector2(MathF.Cos(Spread * Calc.DegToRad), 1));
            var (sin, cos) = MathF.SinCos(_random.NextSingle() * MathF.Tau);
            var outward = MathF.Sqrt(1 - rise * rise);
            var place = new Vector3(_random.NextSingle(), _random.NextSingle(), _random.NextSingle()) - new Vector3(0.5f);
            _particles.Add(new Particle(Between(Life), Between(Size), Between(Spin), Colors[_random.Next(Colors.Length)])
            {
                Position = place * Area,
                Velocity = new Vector3(cos * outward, rise, sin * outward) * Between(Speed),
            });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(clear: true);
    }

    protected override void Update()
    {
        var delta = Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) * Calc.Clamp01(1 - Drag * delta);
            particle.Position += particle.Velocity * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!_isEmitting)
            return;

        (_age, _owed) = (_age + delta, _owed + Rate * delta);
        Emit((int)_owed);
        _owed %= 1;
        _isEmitting = Loop || _age < Duration;
    }

    private protected override void Build(VertexBatch batch, Camera camera)
    {
        var scale = MathF.Abs(Owner.LossyScale.Y);
        var (right, up) = (camera.Owner.Right * scale, camera.Owner.Up * scale);
        foreach (var particle in _particles)
        {
            var progress = particle.Age / particle.Life;
            var size = particle.Size * Calc.Lerp(1, EndScale, progress);
            var (sin, cos) = MathF.SinCos(particle.Spin * particle.Age * Calc.DegToRad);
            var (across, along) = ((right * cos + up * sin) * size, (up * cos - right * sin) * size);
            var fade = Calc.Clamp01(Math.Min(progress * 10, (1 - progress) * 3));
            var corner = Owner.TransformPoint(particle.Position) - (across + along) / 2;
            batch.AddQuad(corner, across, along, new Rect(0, 0, 1, 1), particle.Color.WithAlpha(particle.Color.A * fade));
        }
    }

    private float Between(Vector2 range) => Calc.Lerp(range.X, range.Y, _random.NextSingle());

    private record struct Particle(float Life, float Size, float Spin, Color Color)
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
    }
}
