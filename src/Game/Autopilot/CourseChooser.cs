using System.Numerics;
using NovaRaid.Game.Play;

namespace NovaRaid.Game.Autopilot;

/// <summary>Picks where the ship should head next: the point whose short flight there stays clear of everything hostile, near what is worth taking, under what is worth shooting.</summary>
/// <remarks>
/// Candidates are the ship's own place and rings of points around it; each is flown in thought at the ship's
/// speed against where the threats will be, and scored. The cheapest wins, with a little loyalty to the last
/// choice so the ship does not dither.
/// </remarks>
internal sealed class CourseChooser
{
    // Where the ship may roam: inside the view, clear of its very edges.
    private const float MinX = -8.4f, MaxX = 8.4f, MinY = -4.8f, MaxY = 22f;

    /// <summary>Below the middle, with room to see what comes.</summary>
    private const float RestY = 1.5f;

    /// <summary>How much room the pilot wants around the ship's hit circle.</summary>
    private const float Margin = 1.1f;

    private static readonly float[] Radii = [1.2f, 2.8f, 5.5f];
    private const int Directions = 16;
    private static readonly float[] Moments = [0.06f, 0.15f, 0.28f, 0.45f, 0.7f];

    /// <summary>The longest look ahead: nothing farther than this flight away can matter.</summary>
    private static readonly float Horizon = Moments[^1];

    private readonly List<Sighting> _near = new();
    private Vector2 _last;
    private bool _hasLast;

    public void Forget() => _hasLast = false;

    /// <param name="canSteerTo">Whether a finger on that world point steers the ship: one on a button does not, and the ship would stay put.</param>
    public Vector2 Choose(Vector2 ship, float shipRadius, float speed, FieldWatch field, int lives, Func<Vector2, bool> canSteerTo)
    {
        KeepNear(ship, shipRadius, speed, field);
        var best = ship;
        var bestCost = Cost(ship, ship, shipRadius, speed, field, lives);
        for (var r = 0; r < Radii.Length; r++)
        {
            for (var i = 0; i < Directions; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f * r) / Directions);
                var candidate = ship + new Vector2(cos, sin) * Radii[r];
                var cost = Cost(ship, candidate, shipRadius, speed, field, lives);
                if (cost < bestCost && canSteerTo(candidate))
                {
                    bestCost = cost;
                    best = candidate;
                }
            }
        }
        foreach (var (where, _) in field.Pickups)
        {
            var candidate = where.At(0.3f);
            var cost = Cost(ship, candidate, shipRadius, speed, field, lives);
            if (cost < bestCost && canSteerTo(candidate))
            {
                bestCost = cost;
                best = candidate;
            }
        }
        _last = best;
        _hasLast = true;
        return best;
    }

    /// <summary>Only threats that could reach the ship's reach within the look ahead are weighed.</summary>
    private void KeepNear(Vector2 ship, float shipRadius, float speed, FieldWatch field)
    {
        _near.Clear();
        var farthest = Radii[^1];
        foreach (var (where, _) in field.Pickups) farthest = MathF.Max(farthest, Vector2.Distance(where.At(0.3f), ship));
        var reach = MathF.Min(speed * Horizon, farthest) + shipRadius + Margin;
        foreach (var threat in field.Threats)
        {
            var travel = threat.Velocity.Length() * Horizon + MathF.Max(threat.HalfSize.X, threat.HalfSize.Y);
            if (Vector2.DistanceSquared(threat.Position, ship) <= Square(reach + travel)) _near.Add(threat);
        }
    }

    private float Cost(Vector2 ship, Vector2 goal, float shipRadius, float speed, FieldWatch field, int lives)
    {
        var cost = Danger(ship, goal, shipRadius, speed, _near);
        cost += Roaming(goal);
        cost += Hunting(goal, ship, field);
        cost += Gathering(goal, field, lives);
        if (_hasLast) cost += 0.15f * Vector2.Distance(goal, _last);
        return cost;
    }

    /// <summary>Flies the straight line to the goal at full speed and sums how close each threat comes on the way.</summary>
    private static float Danger(Vector2 ship, Vector2 goal, float shipRadius, float speed, List<Sighting> threats)
    {
        var toGoal = goal - ship;
        var length = toGoal.Length();
        var direction = length > 0f ? toGoal / length : Vector2.Zero;
        var total = 0f;
        for (var m = 0; m < Moments.Length; m++)
        {
            var t = Moments[m];
            var at = ship + direction * MathF.Min(length, speed * t);
            var weight = 1f / (1f + 2.5f * t);
            foreach (var threat in threats)
            {
                var gap = threat.Clearance(at, t) - shipRadius;
                if (gap >= Margin) continue;
                total += gap <= 0f ? 400f * weight : 60f * weight * Square(1f - gap / Margin);
            }
        }
        return total;
    }

    private static float Roaming(Vector2 goal)
    {
        var outX = MathF.Max(0f, MathF.Max(MinX - goal.X, goal.X - MaxX));
        var outY = MathF.Max(0f, MathF.Max(MinY - goal.Y, goal.Y - MaxY));
        return 80f * (outX * outX + outY * outY) + 0.04f * Square(goal.Y - RestY);
    }

    /// <summary>The guns fire up: it pays to sit under the nearest thing that can be shot down.</summary>
    private static float Hunting(Vector2 goal, Vector2 ship, FieldWatch field)
    {
        var bestX = float.NaN;
        var bestScore = float.MaxValue;
        foreach (var target in field.Targets)
        {
            var p = target.At(0.3f);
            if (p.Y < ship.Y + 2.5f || p.Y > MaxY + 5f || MathF.Abs(p.X) > MaxX + 1f) continue;
            var score = MathF.Abs(p.X - ship.X) + 0.3f * (p.Y - ship.Y);
            if (score < bestScore)
            {
                bestScore = score;
                bestX = p.X;
            }
        }
        return float.IsNaN(bestX) ? 0f : 0.35f * MathF.Min(Square(goal.X - bestX), 36f);
    }

    private static float Gathering(Vector2 goal, FieldWatch field, int lives)
    {
        var cost = 0f;
        foreach (var (where, tag) in field.Pickups)
        {
            var worth = Worth(tag, lives);
            if (worth == 0f) continue;
            var p = where.At(0.3f);
            if (p.Y > MaxY + 2f || MathF.Abs(p.X) > MaxX + 0.5f) continue;
            cost -= worth * 3f / (1f + 0.15f * Vector2.DistanceSquared(goal, p));
        }
        return cost;
    }

    /// <summary>Better guns first; the ring shot gives up the escort, so it is left alone unless nothing else is near.</summary>
    private static float Worth(string tag, int lives) => tag switch
    {
        GameTags.PowerUp5 => 3f,
        GameTags.PowerUp4 => 2.5f,
        GameTags.PowerUp2 => 1.5f,
        GameTags.PowerUp1 => 1.2f,
        GameTags.PowerUp3 => -0.3f,
        GameTags.Health => lives < 6 ? 2.5f : 0f,
        GameTags.Coin => 1f,
        _ => 0.5f,
    };

    private static float Square(float x) => x * x;
}
