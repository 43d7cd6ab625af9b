using System.Globalization;
using NovaRaid.Game.Direction;

namespace NovaRaid.Game.Tests.Direction;

/// <summary>
/// Whole levels with short times (startWaitN = 0.2 N s), no enemies in the way, one meteor and one coin and no sun:
/// each stage is told by what its routines spawn (leaving out the laser carrier and the power-ups that nearly all
/// of them drop), in the order the stages start.
/// </summary>
public sealed class ChainTests
{
    [Theory]
    [InlineData(typeof(LevelControllerA), "1: Enemy1 | 2: Enemy2 | 3: Enemy3 | 4: Enemy4 | 5: Enemy5 | 6: meteors0")]
    [InlineData(typeof(LevelControllerB), "1: Enemy1 | 2: Enemy2 | 3: Enemy3 | 4: meteors0 | 5: Enemy5 | 6: Enemy6 | 7: Enemy7 | 8: coins0")]
    [InlineData(typeof(LevelControllerC), "1: Enemy1 | 2: Enemy2 | 3: Enemy3 | 4: meteors0 | 5: Enemy5 | 6: Enemy6 | 7: coins0")]
    [InlineData(typeof(LevelControllerD), "1: Enemy1 | 2: Enemy2 | 3: Enemy3 | 4: meteors0 | 5: Enemy5 | 6: Enemy6 | 7: Enemy7 | 8: coins0")]
    [InlineData(typeof(LevelControllerE), "1: Enemy1 | 2: Enemy2 | 3: meteors0 | 4: Enemy3 | 5: Enemy5 | 6: Enemy6 | 7: meteors0 | 8: coins0")]
    [InlineData(typeof(LevelControllerF), "1: Enemy1 | 2: Enemy2 | 3: meteors0 | 4: Enemy3 | 5: Enemy5 | 6: meteors0 Enemy6 | 7: coins0")]
    [InlineData(typeof(LevelControllerG), "1: Enemy1 | 2: Enemy2 | 3: meteors0 | 4: Enemy3 | 5: Enemy5 | 6: meteors0 Enemy6 | 7: coins0 | 8: Enemy7")]
    // Stage 6 closed on waveEnd6, so the sun shower still running raises waveEnd7 4 s in, during stage 9, and that
    // row fires again: stages 7 to 9 run a second time (their spawns are listed under the stage current then), and
    // the first stage 9's waveEnd10 ends the level.
    [InlineData(typeof(LevelControllerH), "1: Enemy1 | 2: Enemy2 | 3: meteors0 | 4: Enemy3 | 5: Enemy5 | 6: meteors0 Enemy6 | 7: coins0 | 8: Enemy7 | 7: meteors0 coins0 Enemy8 | 8: Enemy7 | 9: meteors0 Enemy8")]
    public void Each_stage_starts_its_routines_in_chain_order_to_the_end(Type director, string stages)
    {
        var rig = new DirectorRig(director, d =>
        {
            foreach (var field in director.GetFields().Where(f => f.Name.StartsWith("startWait", StringComparison.Ordinal)))
                field.SetValue(d, 0.2f * float.Parse(field.Name[9..], CultureInfo.InvariantCulture));
        }, meteors: 1, suns: 0, coins: 1);
        rig.RunUntil("the level ends", () => rig.Director.end, maxSeconds: 300f);

        var runs = new List<(int Stage, List<string> Names)>();
        foreach (var s in rig.Spawns)
        {
            if (runs.Count == 0 || runs[^1].Stage != s.Stage) runs.Add((s.Stage, []));
            if (!s.Name.StartsWith("powerup", StringComparison.Ordinal) && s.Name != "LaserEnemy" && !runs[^1].Names.Contains(s.Name)) runs[^1].Names.Add(s.Name);
        }
        Assert.Equal(stages, string.Join(" | ", runs.Select(r => r.Stage + ": " + string.Join(" ", r.Names))));
    }
}
