/*
 * Checks that claiming a calendar day adds its reward to the stored balance through a
 * RewardManager placed in a menu scene. The constructor sets day 1 to 150, day 2 to 0 and the
 * balance to 40 before the scene starts. The tests then claim days on the calendar and read the
 * balance back from the store.
 */
using NovaRaid.Game.Ads;
using NovaRaid.Game.Play;
using NovaRaid.Game.Tests.Menus;

namespace NovaRaid.Game.Tests.Ads;

public class RewardManagerTests
{
    private readonly GameFlowWorld _world = new();
    private readonly RewardManager _manager;

    public RewardManagerTests()
    {
        _world.Calendar.SetReward(1, 150);
        _world.Calendar.SetReward(2, 0);
        _world.Store.SetInt(ProgressKeys.Balance, 40);
        RewardManager? manager = null;
        // The scene callback fills the captured variable while Start runs, so the manager may be
        // read only afterwards.
        _world.On(BuildOrder.MainMenu, scene => manager = scene.CreateRoot("Rewards").AddComponent(new RewardManager())).Start(BuildOrder.MainMenu);
        _manager = manager!;
    }

    private int Balance => _world.Store.GetInt(ProgressKeys.Balance);

    [Fact]
    public void A_claim_pays_the_days_reward_and_a_reward_of_0_leaves_the_balance()
    {
        _world.Calendar.Claim(1);
        Assert.Equal(190, Balance);

        _world.Calendar.Claim(2);
        Assert.Equal(190, Balance);
    }

    [Fact]
    public void The_manager_listens_exactly_while_enabled_and_a_claim_with_none_listening_pays_nothing()
    {
        Assert.Equal(1, _world.Calendar.Subscribers);

        _manager.Enabled = false;
        Assert.Equal(0, _world.Calendar.Subscribers);
        _world.Calendar.Claim(1);
        Assert.Equal(40, Balance);

        _manager.Enabled = true;
        _manager.GameObject.SetActive(false);
        Assert.Equal(0, _world.Calendar.Subscribers);
        _manager.GameObject.SetActive(true);
        Assert.Equal(1, _world.Calendar.Subscribers);

        _world.Engine.Scenes.Load(BuildOrder.LevelSelect);
        _world.Step();
        Assert.Equal(0, _world.Calendar.Subscribers);
        _world.Calendar.Claim(1);
        Assert.Equal(40, Balance);
    }

    [Fact]
    public void Rewards_stop_at_the_32_bit_limit()
    {
        _world.Store.SetInt(ProgressKeys.Balance, int.MaxValue - 100);

        // 150 on top of int.MaxValue - 100 would pass the limit by 50, so the sum must stop at
        // int.MaxValue.
        _world.Calendar.Claim(1);

        Assert.Equal(int.MaxValue, Balance);
    }
}
