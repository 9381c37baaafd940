using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Hud;
using TrovelQuinda.Game.Gameplay.Hud.Gauges;

namespace TrovelQuinda.Harness;

/// <summary>Plays the forge as a decent player does: it watches the game, and only ever presses, drags and releases.</summary>
public sealed class ForgeBot(TestGame game)
{
    private const float StageSeconds = 90;
    private const float HeatToKeep = 0.79f;
    private const float CoolToRelease = 0.75f;
    private const float PaintSeconds = 3;

    // An unhurried figure over the middle of the piece, in screen widths and in rounds a second.
    private static readonly Vector2 SweepReach = new(0.09f, 0.27f);
    private static readonly Vector2 SweepRate = new(0.71f, 0.4f);

    private int _sweptFrames;

    private GamePlaySceneController Forge => game.Forge;
    private GameplayUI Hud => Forge.GameplayUI;

    private ProgressBar? Bar => Forge.CurrentProcessType switch
    {
        ProcessTypes.Painting => null,
        _ when !Forge.IsGamificationABActive => Hud.LevelProgressBarUI,
        ProcessTypes.Fire => Hud.HeatProgressBarUI,
        ProcessTypes.Water => Hud.CoolProgressBarUI,
        _ => Hud.DeformProgressBarUI,
    };

    /// <summary>Plays on from wherever the game is until a stage is ready for the finger.</summary>
    public void PlayUpTo(ProcessTypes stage)
    {
        EnterWorkshop();
        while (Forge.CurrentProcessType != stage)
        {
            PlayStage();
        }

        WaitUntilReady();
    }

    /// <summary>Plays on from wherever the game is to the moment of the win.</summary>
    public void WinLevel()
    {
        PlayUpTo(ProcessTypes.Painting);
        PlayStage();
    }

    public void EnterWorkshop()
    {
        if (Forge.CurrentState != GameStates.InGame)
        {
            game.PressPlay();
            game.WaitUntil(() => Forge.CurrentState == GameStates.InGame);
        }
    }

    /// <summary>Works the present stage to its end.</summary>
    public void PlayStage()
    {
        WaitUntilReady();
        var stage = Forge.CurrentProcessType;
        if (stage == ProcessTypes.Painting)
        {
            Sweep(PaintSeconds);
            game.Release();
            game.Click("CONTINUE");
            return;
        }

        WorkUntil(() => Forge.CurrentProcessType != stage);
        game.Release();
    }

    /// <summary>Works the present stage until something is so, and leaves the finger as it is then.</summary>
    public void WorkUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * Time.FrameLength > StageSeconds)
            {
                throw new TimeoutException($"The bot got stuck in {Forge.CurrentProcessType} on level {game.User.GetUserLevel()}.");
            }

            WorkOneFrame();
        }
    }

    /// <summary>Keeps the finger down and moving for some seconds.</summary>
    public void Sweep(float seconds)
    {
        for (var frames = 0; frames * Time.FrameLength < seconds; frames++)
        {
            SweepOneFrame();
        }
    }

    /// <summary>Does what the present stage asks for in this frame, and runs the frame.</summary>
    public void WorkOneFrame()
    {
        switch (Forge.CurrentProcessType)
        {
            case ProcessTypes.Fire when Forge.IsGamificationABActive:
                Hold(game.HeatGauge < HeatToKeep);
                break;
            case ProcessTypes.Water when Forge.IsGamificationABActive:
                // A gauge that has coasted past the mark by itself still waits for a finger to lift.
                Hold(game.CoolGauge < CoolToRelease || !game.World.Input.IsDown);
                break;
            default:
                SweepOneFrame();
                break;
        }
    }

    /// <summary>Runs a frame with the finger down or up.</summary>
    public void Hold(bool down)
    {
        if (game.IsAdShowing)
        {
            game.CloseAd();
        }
        else if (down == game.World.Input.IsDown)
        {
            game.Step();
        }
        else if (down)
        {
            game.Press(game.ScreenCenter);
        }
        else
        {
            game.Release();
        }
    }

    /// <summary>Waits, closing any ad, until the present stage's bar is up.</summary>
    public void WaitUntilReady() => game.WaitUntil(() =>
    {
        if (game.IsAdShowing)
        {
            game.CloseAd();
        }

        return Bar?.ShouldProgress ?? Forge.SprayController._moveIndicatorImage.IsRunning;
    });

    private void SweepOneFrame()
    {
        if (!game.World.Input.IsDown)
        {
            _sweptFrames = 0;
            Hold(true);
            return;
        }

        var turns = SweepRate * (++_sweptFrames * Time.FrameLength);
        game.MoveTo(game.ScreenCenter + Vector2.Sin(turns * MathF.Tau) * SweepReach * game.World.ScreenSize.Width);
    }
}
