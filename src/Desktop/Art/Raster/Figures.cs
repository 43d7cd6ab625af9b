using NovaRaid.Desktop.Art.Raster.Shapes;

namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Outlines built from a few numbers: symmetric hulls, stars, hearts, rocks.</summary>
internal static class Figures
{
    /// <summary>Polygon from its right half (x,y pairs from top to bottom), mirrored on x = 0.</summary>
    public static Polygon Mirror(params float[] rightHalf)
    {
        var points = new List<float>(rightHalf.Length * 2);
        points.AddRange(rightHalf);
        for (int i = rightHalf.Length - 2; i >= 0; i -= 2)
        {
            bool onAxis = MathF.Abs(rightHalf[i]) < 1e-5f;
            bool isEnd = i == 0 || i == rightHalf.Length - 2;
            if (!(onAxis && isEnd))
            {
                points.Add(-rightHalf[i]);
                points.Add(rightHalf[i + 1]);
            }
        }
        return new Polygon([.. points]);
    }

    /// <summary>The same part on both sides: <paramref name="make"/> gets +1 for the right and -1 for the left.</summary>
    public static Union Twin(Func<float, Shape> make) => new(make(1), make(-1));

    /// <summary>Shapes repeated around a centre: <paramref name="make"/> gets each angle.</summary>
    public static Union Around(int count, float startAngle, Func<float, Shape> make)
    {
        var parts = new Shape[count];
        for (int i = 0; i < count; i++)
        {
            parts[i] = make(startAngle + i * MathF.Tau / count);
        }
        return new Union(parts);
    }

    /// <summary>Regular polygon; rotation 0 puts a corner straight up.</summary>
    public static Polygon Regular(float cx, float cy, float radius, int sides, float rotation = 0)
    {
        var xy = new float[sides * 2];
        for (int i = 0; i < sides; i++)
        {
            float a = rotation + i * MathF.Tau / sides - MathF.PI / 2;
            xy[i * 2] = cx + radius * MathF.Cos(a);
            xy[i * 2 + 1] = cy + radius * MathF.Sin(a);
        }
        return new Polygon(xy);
    }

    public static Polygon Star(float cx, float cy, float outer, float inner, int points, float rotation = 0)
    {
        var xy = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = rotation + i * MathF.PI / points - MathF.PI / 2;
            xy[i * 2] = cx + r * MathF.Cos(a);
            xy[i * 2 + 1] = cy + r * MathF.Sin(a);
        }
        return new Polygon(xy);
    }

    /// <summary>The classic heart curve, <paramref name="size"/> being about half its width.</summary>
    public static Polygon Heart(float cx, float cy, float size)
    {
        const int steps = 72;
        var xy = new float[steps * 2];
        for (int i = 0; i < steps; i++)
        {
            float t = i * MathF.Tau / steps;
            float s = MathF.Sin(t);
            float hx = 16 * s * s * s;
            float hy = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            xy[i * 2] = cx + hx / 16f * size;
            xy[i * 2 + 1] = cy - (hy + 2.5f) / 16f * size;
        }
        return new Polygon(xy);
    }

    /// <summary>A lumpy round outline: the radius wanders with seeded noise by up to <paramref name="roughness"/>.</summary>
    public static Polygon Rock(float cx, float cy, float radius, float roughness, uint seed)
    {
        const int steps = 56;
        var xy = new float[steps * 2];
        for (int i = 0; i < steps; i++)
        {
            float a = i * MathF.Tau / steps;
            float n = Noise.Fractal(i * 7f / steps, 0.5f, seed, 3, 7, 0);
            float r = radius * (1 - roughness + 2 * roughness * n);
            xy[i * 2] = cx + r * MathF.Cos(a);
            xy[i * 2 + 1] = cy + r * MathF.Sin(a);
        }
        return new Polygon(xy);
    }

    /// <summary>A teardrop flame, tip up and leaning by <paramref name="lean"/> widths, its round base resting on baseY.</summary>
    public static Polygon Flame(float cx, float baseY, float width, float height, float lean = 0)
    {
        const int steps = 48;
        var xy = new float[steps * 2];
        for (int i = 0; i < steps; i++)
        {
            float t = i * MathF.Tau / steps;
            float up = (1 + MathF.Cos(t)) * 0.5f;
            xy[i * 2] = cx + width * 0.62f * MathF.Sin(t) * MathF.Pow(MathF.Sin(t * 0.5f), 1.6f) + lean * width * up * up;
            xy[i * 2 + 1] = baseY - height * up;
        }
        return new Polygon(xy);
    }

    /// <summary>
    /// The part of a circle left after a second circle, centred <paramref name="cutDrop"/> lower, bites it out;
    /// horns point down. A true polygon, so its outline and glow stay clean at the horn tips.
    /// </summary>
    public static Polygon Crescent(float cx, float cy, float radius, float cutDrop, float cutRadius)
    {
        // Where the two circles cross, relative to the outer centre.
        float y = (radius * radius - cutRadius * cutRadius + cutDrop * cutDrop) / (2 * cutDrop);
        float x = MathF.Sqrt(radius * radius - y * y);
        // The outer arc runs right to left over the top (angle falling), the inner one back (angle rising).
        float outerFrom = MathF.Atan2(y, x), outerTo = MathF.Atan2(y, -x);
        outerTo -= outerTo > outerFrom ? MathF.Tau : 0;
        float innerFrom = MathF.Atan2(y - cutDrop, -x), innerTo = MathF.Atan2(y - cutDrop, x);
        innerTo += innerTo < innerFrom ? MathF.Tau : 0;
        const int steps = 40;
        var xy = new float[steps * 4];
        for (int i = 0; i < steps; i++)
        {
            float t = i / (float)(steps - 1);
            float a = outerFrom + (outerTo - outerFrom) * t, b = innerFrom + (innerTo - innerFrom) * t;
            xy[i * 2] = cx + radius * MathF.Cos(a);
            xy[i * 2 + 1] = cy + radius * MathF.Sin(a);
            xy[(steps + i) * 2] = cx + cutRadius * MathF.Cos(b);
            xy[(steps + i) * 2 + 1] = cy + cutDrop + cutRadius * MathF.Sin(b);
        }
        return new Polygon(xy);
    }
}
