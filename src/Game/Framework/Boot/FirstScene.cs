using Wishnook.Game.Forest;

namespace Wishnook.Game.Framework;

/// <summary>Chooses where the game opens: a new player begins in the forest, with one ball to catch a first pet.</summary>
public sealed class FirstScene : Component
{
    protected override void OnStart()
    {
        var hasPet = Prefs.GetFlag(ForestSceneManager.FIRST_MONSTER_CATCHED);
        if (!hasPet)
            CurrencyManager.Instance.SetCurrencyValue((CurrencyType.Balls, 1));
        SceneManager2.Instance.LoadScene(hasPet ? SceneIndex.House : SceneIndex.Forest);
    }
}
