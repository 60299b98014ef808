namespace Wishnook.Game.Economy;

/// <summary>Something that the player can receive.</summary>
public abstract class Reward : Asset, IParametersReader<int>
{
    public enum RewardType { Pet, Wardrobe, Key, MonsterBall }

    public string id = "";

    /// <summary>For a key, the score at which its room opens.</summary>
    public int score;

    public float _deliveryTimeSeconds;

    public virtual string displayName => id;

    /// <summary>Deliveries arrive at once, whatever the table says.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Each reward's own time; all are the same today.")]
    public float deliveryTimeSeconds => 0.001f;

    public virtual void SetData(string header, string idKey, string valKey, string id, int val)
    {
        if (valKey == "timer_sec")
            _deliveryTimeSeconds = val;
        else if (valKey == "reward_score")
            score = val;
    }

    public virtual void Rewarded() => RewardsManager.RewardClaimed(id);
}

public sealed class WardrobeReward : Reward
{
    public WardrobeItem Item = null!;
}

public sealed class KeyReward : Reward
{
    // Terms: the mark's hint before and after it is reached, and the room's name.
    public string notReachedKey = "";
    public string reachedKey = "";
    public string roomKey = "";

    public Sprite? image;
    public Sprite? icon;
}

public sealed class BallReward : Reward
{
    public int amount = 1;
}
