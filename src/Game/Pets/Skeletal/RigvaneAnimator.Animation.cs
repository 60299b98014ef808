using Wishnook.Engine.Puppets;

namespace Wishnook.Game.Pets.Skeletal;

public sealed partial class RigvaneAnimator
{
    /// <summary>A clip on a track of its own, with a switch.</summary>
    [Shared]
    public sealed class Animation(string name, float speed = 1)
    {
        Puppet? animator;
        PuppetTrack? track;
        bool loop;

        /// <summary>Listens to the present playing only: switching off and on again drops the listeners.</summary>
        public event Action Complete
        {
            add => track?.Completed += value;
            remove => track?.Completed -= value;
        }

        public int TrackIndex { get; private set; }

        public bool isOn
        {
            get;
            set
            {
                if (field == value)
                    return;
                field = value;
                Apply();
            }
        }

        public void Init(Puppet skeleton, int index, bool loop)
        {
            (animator, TrackIndex, this.loop) = (skeleton, index, loop);
            if (isOn)
                Apply();
        }

        void Apply()
        {
            animator?.Clear(TrackIndex);
            track = isOn ? animator?.Play(TrackIndex, name, loop) : null;
            track?.Speed = speed;
        }
    }
}
