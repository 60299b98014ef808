using Clip = Wishnook.Engine.Audio.AudioClip;

namespace Jorn.Audio;

/// <summary>Clips by name. One that is not loaded yet is handed out silent, and fills with sound when it arrives.</summary>
public sealed class AudioLibrary : AbstractSingleton<AudioLibrary>
{
    public List<AudioClip> library = [];

    public Clip? GetClip(AudioClipID id) => GetClip(Enum.GetName(id) ?? "");

    public Clip? GetClip(string name)
    {
        foreach (var record in library)
        {
            if (record.name == name)
                return record.clip ?? BeginLoading(record);
        }

        return null;
    }

    static Clip BeginLoading(AudioClip record)
    {
        var silent = record.clip = new Clip(record.name, record.samples);
        record.asset?.Load<Clip>(loaded =>
        {
            if (loaded is not null)
            {
                silent.Fill(loaded);
                return;
            }

            Log.Error($"Clip not loaded: {record.name}");
            record.clip = null;
        });
        return silent;
    }

    public sealed class AudioClip
    {
        public string name = "";
        public Clip? clip;
        public AssetReference? asset;

        /// <summary>The length of <see cref="asset"/>, for the silent clip.</summary>
        public int samples;
    }
}
