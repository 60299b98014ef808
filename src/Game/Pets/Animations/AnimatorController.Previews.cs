namespace Wishnook.Game.Pets;

// For trying out clips on a model.
public sealed partial class AnimatorController
{
    public List<AnimationClip> clips = [];
    public List<Animation> animations = [];

    int clipInd, animInd;

    public void PlayNextClip() => Play(TakeTurn(clips, ref clipInd));

    public void PlayNextAnim() => Play(TakeTurn(animations, ref animInd));

    static T TakeTurn<T>(List<T> list, ref int index)
    {
        var item = list[index];
        index = (index + 1) % list.Count;
        return item;
    }

    /// <summary>Drives a pair of clips that an animator's graph mixes by a float, and whose speed another float sets.</summary>
    public sealed class Blender(Animator anim, string blendName, string speedName, string clipsName)
    {
        public float blend { get => anim.GetFloat(blendName); set => anim.SetFloat(blendName, value); }
        public float speed { get => anim.GetFloat(speedName, unset: 1); set => anim.SetFloat(speedName, value); }

        public void SetBlendClips(AnimationClip clip1, AnimationClip clip2)
        {
            anim.Override(clipsName + "_0", clip1);
            anim.Override(clipsName + "_1", clip2);
        }
    }
}
