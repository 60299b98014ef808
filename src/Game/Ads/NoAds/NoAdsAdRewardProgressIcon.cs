/*
 * Lets the menu number and switch its step icons through one type, while each subclass decides how
 * done and not done look.
 */
namespace Wishnook.Game.Ads;

/// <summary>One numbered step on the no-ads window's bar.</summary>
public abstract class NoAdsAdRewardProgressIcon : Component
{
    public Label numberText = null!;
    public Image numberContainer = null!;
    public Image contentContainer = null!;
    public Image lockImage = null!;

    public void SetNumber(int number) => numberText.Text = $"{number}";

    public abstract void SetActivate(bool immediately);

    public abstract void SetDeactivate();
}
