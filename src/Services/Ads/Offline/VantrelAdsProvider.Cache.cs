namespace Vantrel.Services.Ads;

// A promotion picture fetched from the maker's server and kept on disk. The window shows only the built-in ones.
public sealed partial class VantrelAdsProvider
{
    /// <summary>Each ends where the game's name is to follow. An empty one is never called.</summary>
    public string verticalImageURL = "", horizontalImageURL = "";

    public Sprite? adWwwImage { get; private set; }

    string CacheFile => $"Data/{orientation}Image.png";

    public void InitializeWwwImage(bool updateImage)
    {
        if (!updateImage && TryUsePicture(UserFiles.Read(CacheFile)))
            return;
        var imageURL = Screen.Aspect > 1 ? horizontalImageURL : verticalImageURL;
        if (WebAddress.Of($"{imageURL}{Uri.EscapeDataString(App.ProductName)}&market=android") is { } address)
            StartRoutine(Download(address));
    }

    IEnumerator Download(Uri address)
    {
        var request = Sdks.Web.Get(address);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is { } file && TryUsePicture(file))
            UserFiles.Write(CacheFile, file);
    }

    bool TryUsePicture(byte[]? file)
    {
        if (file is null || PictureFile.Decode(file) is not { } texture)
            return false;
        adWwwImage = new(texture);
        return imageReady = true;
    }
}
