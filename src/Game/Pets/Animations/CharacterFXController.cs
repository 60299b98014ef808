namespace Wishnook.Game.Pets;

/// <summary>Dissolves a teleporting pet, with all that it wears, and brings it back.</summary>
public sealed class CharacterFXController : Component
{
    public Pet _currentPet = null!;

    /// <summary>How the pet glows when it has all but gone.</summary>
    public Color tintColor = Color.White;

    public float appearDuration = 1.2f;
    public float disappearDuration = 0.9f;

    [Transient] Tween? effectSequence;

    /// <summary>None in the forest, where pets wear nothing.</summary>
    WardrobePetVisual? CurrentVisual => _currentPet.WardrobePetVisual.IfAlive();

    public void PlayTeleportEffect()
    {
        effectSequence?.Kill(complete: true);
        effectSequence = Tween.Sequence(this)
            .Append(Tween.Value(this, 0, 1, disappearDuration, Fade))
            .Append(Tween.Value(this, 1, 0, appearDuration, Fade))
            .OnComplete(() => Fade(0));
    }

    protected override void OnDisable() => effectSequence?.Kill(complete: true);

    void Fade(float amount)
    {
        Fade(_currentPet.body, amount);
        Fade(_currentPet.ears, amount);
        if (CurrentVisual is not { } visual)
            return;
        foreach (var item in visual.AllLoadedItemMeshes)
            Fade(item, amount);
    }

    void Fade(MeshRenderer? renderer, float amount)
    {
        if (renderer.IsAlive())
        {
            renderer.Material.Dissolve = amount;
            renderer.Material.Glow = Color.Blend(Color.Black, tintColor, amount);
        }
    }
}
