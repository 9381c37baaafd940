/*
 * Puts the audio controller and the channels it plays through on one new node named Audio, and
 * returns the controller with its clips and channels already assigned. Plain channels start
 * without a clip, while looping ones are bound to a single clip from the start. The caller still
 * has to place the node in the scene.
 */
namespace TrovelQuinda.Content.Sounds;

/// <summary>Builds the audio controller with its clips and channels.</summary>
public static class SoundDesk
{
    /// <summary>The controller on a node of its own, to be put under the registry.</summary>
    public static AudioController Build()
    {
        var node = new Node("Audio");
        // The initializer runs before the outer Add, so every channel is already on the node when
        // the controller joins it.
        return node.Add(new AudioController
        {
            ButtonAudioClip = Clips.Button,
            FailAudioClip = Clips.Fail,
            WinAudioClip = Clips.Win,
            ObstacleHitAudioClip = Clips.ObstacleHit,
            DiamondCollectAudioClip = Clips.DiamondCollect,
            PopAudioClip = Clips.Pop,
            ExplodeAudioClip = Clips.Explode,
            BonusAudioClip = Clips.Bonus,
            HammerHitAudioClip = Clips.HammerHit,
            SprayAudioClip = Clips.Spray,
            SprayShakeAudioClip = Clips.SprayShake,
            PerfectAudioClip = Clips.Perfect,
            _soundAudioSource = node.Add<SoundChannel>(),
            _musicAudioSource = node.Add<SoundChannel>(),
            _popAudioSource = node.Add<SoundChannel>(),
            _diamondAudioSource = node.Add<SoundChannel>(),
            _hammerAudioSource = node.Add<SoundChannel>(),
            _sprayAudioSource = Looping(Clips.Spray),
            _flameThrowerAudioSource = Looping(Clips.Flame),
            _waterCoolerAudioSource = Looping(Clips.Water),
            _grinderAudioSource = Looping(Clips.Grinder),
            _grinderIdleAudioSource = Looping(Clips.GrinderIdle),
            _sprayShakeAudioSource = Looping(Clips.SprayShake),
        });

        // Only prepares the loop; nothing here starts it playing.
        SoundChannel Looping(SoundClip clip) => node.Add(new SoundChannel { Clip = clip, Loop = true });
    }
}
