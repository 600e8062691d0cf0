using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Particles;

/// <summary>What a particle drew by lot at its birth. All that it does afterwards follows from its age alone.</summary>
internal struct Particle
{
    private readonly EffectLayer layer;
    private readonly Matrix3x2? birthplace;
    private readonly Vector2 start;
    private readonly Vector2 velocity;
    private readonly Color[] colors;
    private readonly float life;
    private readonly float turn;
    private readonly float spin;
    private readonly float scale;
    private readonly float flutterPhase;
    private float age;

    /// <param name="index">How many of its layer came before it.</param>
    /// <param name="birthplace">The world frame that it stays in; with none it goes along with its node.</param>
    public Particle(EffectLayer layer, int index, Matrix3x2? birthplace, Random random)
    {
        this.layer = layer;
        this.birthplace = birthplace;
        float angle = layer.Even ? layer.Angle.At((index % layer.Count + 0.5f) / layer.Count) : layer.Angle.Pick(random);
        (float sin, float cos) = float.SinCos(float.DegreesToRadians(angle));
        var direction = new Vector2(cos, sin);
        Vector2 scatter = layer.Box * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

        start = scatter + direction * layer.Radius.Pick(random);
        velocity = direction * layer.Speed.Pick(random);
        colors = layer.Colors[random.Next(layer.Colors.Length)];
        life = layer.Life.Pick(random);
        turn = layer.Turn.Pick(random) + (layer.Face ? angle : 0);
        spin = layer.Spin.Pick(random) + (layer.Face ? layer.Orbit : 0);
        scale = 1 - layer.Vary * random.NextSingle();
        flutterPhase = layer.Flutter > 0 ? random.NextSingle() : 0;
    }

    public readonly bool IsSpent => age >= life;

    public void Age(float seconds) => age += seconds;

    /// <param name="fromWorld">From the world to the node's own frame.</param>
    public readonly void Draw(DrawList list, ParticleEmitter emitter, in Matrix3x2 fromWorld)
    {
        float share = age / life;
        Color color = Along(colors, share, Color.Lerp);
        Color wash = emitter.Color;
        float alpha = color.A * wash.A * Along(layer.Alpha, share, float.Lerp);
        Vector2 size = SizeAt(share) * scale * layer.Scale / Screen.PixelsPerUnit;

        Matrix3x2 place = Matrix3x2.CreateRotation(float.DegreesToRadians(turn + spin * age));
        place.Translation = (layer.At + Travel() * layer.Scale) / Screen.PixelsPerUnit;
        if (birthplace is { } frame)
            place *= frame * fromWorld;
        float drift = Screen.Px(layer.Drift * age * emitter.DriftScale);
        place.Translation += Vector2.TransformNormal(Vector2.UnitY * drift, fromWorld);

        list.Add(
            layer.Sprite,
            new Rect(-size * layer.Sprite.Pivot, size * (Vector2.One - layer.Sprite.Pivot)),
            new Color(color.R * wash.R, color.G * wash.G, color.B * wash.B, alpha),
            place,
            layer.Glow ? Blend.Additive : emitter.Blend);
    }

    /// <summary>The value at a share of the way through evenly spaced stops.</summary>
    private static T Along<T>(T[] stops, float share, Func<T, T, float, T> lerp)
    {
        float place = share * (stops.Length - 1);
        int before = (int)place;
        return before >= stops.Length - 1 ? stops[^1] : lerp(stops[before], stops[before + 1], place - before);
    }

    private readonly Vector2 SizeAt(float share)
    {
        float growth = layer.Snap ? 1 - MathF.Pow(1 - share, 3) : share;
        float width = Along(layer.Size, growth, float.Lerp);
        float height = layer.Height is { } heights
            ? Along(heights, growth, float.Lerp)
            : width * layer.Sprite.Size.Y / layer.Sprite.Size.X;
        return new Vector2(width, height * MathF.Abs(float.CosPi(flutterPhase + layer.Flutter * age)));
    }

    /// <summary>Motion under drag and gravity in closed form, so that the frame rate does not change the path.</summary>
    private readonly Vector2 Travel()
    {
        float coast = layer.Drag > 0 ? (1 - MathF.Exp(-layer.Drag * age)) / layer.Drag : age;
        float fall = layer.Drag > 0 ? (age - coast) / layer.Drag : age * age / 2;
        Matrix3x2 orbit = Matrix3x2.CreateRotation(float.DegreesToRadians(layer.Orbit * age));
        return Vector2.Transform(start + velocity * coast, orbit) - Vector2.UnitY * layer.Gravity * fall;
    }
}
