/*
 * Adds a deferred write that opens a hat and a collar and puts them on the pet, under keys such as
 * "bathatId".
 */
namespace Wishnook.Playing;

public sealed partial class PreparedSave
{
    /// <summary>Both are unlocked as well.</summary>
    public PreparedSave Wearing(string pet, string hat, string collar) => With(() =>
    {
        foreach (var (slot, item) in new[] { ("hatId", hat), ("collarId", collar) })
        {
            Prefs.SetString(item + StringConstants.STATUS_KEY, nameof(WardrobeItemStatus.Opened));
            Prefs.SetString(pet + slot, item);
        }
    });
}
