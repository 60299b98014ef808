using System.Text.RegularExpressions;
using static Wishnook.Game.Framework.StringConstants;

namespace Wishnook.Game.Pets;

// The names that the player gives.
public sealed partial class PetsManager
{
    const string PET_GIVENNAME = "CatName";

    /// <summary>The name that the player gave, or else the pet's own in the current language.</summary>
    public static string PetGivenName(string id) => Prefs.GetString(PET_GIVENNAME + id, Translations.Get("Interactive_Items/" + id));

    /// <summary>None for a name that will do, or else the warning to show.</summary>
    public static string? IsAppropriateName(string? newName, string? oldName)
    {
        if (string.IsNullOrWhiteSpace(newName))
            return Translations.Get(emptyNameCautionKey);
        if (newName == oldName)
            return Translations.Get(sameNameCautionKey);
        if (newName.Length > nameSymbolCount)
            return Translations.Get(symbolLimitCautionKey, nameSymbolCount).SafeStringFormat(nameSymbolCount);
        var isLegible = newName[0] != ' ' && Regex.IsMatch(newName, @"[^\W_]") && !newName.Any(char.IsControl);
        return isLegible ? null : Translations.Get(oneCharNameCautionKey);
    }

    /// <summary>Raising <see cref="GameEvents.OnPetNameChanged"/> is left to the caller.</summary>
    public void SetNewName(string id, string name)
    {
        if (IsAppropriateName(name, null) is not null)
            return;
        Prefs.SetString(PET_GIVENNAME + id, name);
        GetPet(id)?.ApplyName(name);
    }

    void Localize() => Pets.ForEach(pet => pet.ApplyName(pet.petName));
}
