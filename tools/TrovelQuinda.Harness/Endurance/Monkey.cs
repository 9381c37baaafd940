namespace TrovelQuinda.Harness.Endurance;

/// <summary>Does to a game, at random, whatever a finger, a keyboard, a window manager, a clock and a network cable can do.</summary>
public sealed class Monkey
{
    private const int Memory = 60;

    /// <summary>What is left of a control's appeal for each time that the monkey remembers pressing it.</summary>
    private const double Appeal = 0.5;

    /// <summary>How far, in screen widths, a hand at work strays from the middle of the screen.</summary>
    private static readonly Vector2 WorkReach = new(0.15f, 0.35f);

    private static readonly string[] Words = ["Ada", "Anvil Club", " ", "7", "-1", "9999999999", "Zoë 🔨", "<b>%2 +\"\\", new('w', 300)];

    /// <summary>From a blink, past the minute that earns a welcome and the cap on offline earnings, to beyond 1970 and 2038.</summary>
    private static readonly TimeSpan[] Absences =
        [.. new[] { 0, 1, 45, 61, 300, 1201, 9e4, 3e7, 2e9 }.Select(TimeSpan.FromSeconds)];

    private readonly TestGame _game;
    private readonly Random _luck;
    private readonly Action[] _bag;
    private readonly Queue<string> _trail = new();
    private readonly Queue<string> _aims = new();

    public Monkey(TestGame game, Random luck)
    {
        (_game, _luck) = (game, luck);
        (int Share, Action Move)[] moves =
        [
            (22, ClickControl), (8, DoubleClickControl), (3, ClickTwoControls), (3, PressControl), (6, TapAnywhere),
            (6, DragAnywhere), (6, Scribble), (4, Hold), (20, ApeTheBot), (8, Dawdle), (3, TurnWheel), (3, UseKeyboard),
            (4, GoAway), (1, MoveClock), (1, FiddleWithNetwork),
        ];
        _bag = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Share))];
    }

    /// <summary>The latest moves, for the report of a failure.</summary>
    public IEnumerable<string> Trail => _trail;

    private InputState Input => _game.World.Input;

    private Vector2 Anywhere => new Vector2(_luck.NextSingle(), _luck.NextSingle()) * _game.World.ScreenSize;

    private Vector2 NearThePiece =>
        _game.ScreenCenter + (Anywhere / _game.World.ScreenSize * 2 - Vector2.One) * WorkReach * _game.World.ScreenSize.Width;

    public void Move()
    {
        var move = OneOf(_bag);
        Remember(_trail, move.Method.Name);
        move();
    }

    private static string NameOf(Control control) =>
        control.Node.Name.Length > 0 ? control.Node.Name : control.Node.FindBelow<Label>()?.Text ?? "";

    private static void Remember(Queue<string> memory, string entry)
    {
        memory.Enqueue(entry);
        if (memory.Count > Memory)
        {
            memory.Dequeue();
        }
    }

    private void ClickControl()
    {
        Click(OnAControl());
        if (_game.FindAll<TextField>().Any(field => field.IsFocused))
        {
            UseKeyboard();
        }
    }

    private void DoubleClickControl()
    {
        var point = OnAControl();
        Click(point);
        _game.Step(_luck.Next(12));
        Click(point);
    }

    /// <summary>The second click is aimed at what was there before the first.</summary>
    private void ClickTwoControls()
    {
        var (first, second) = (OnAControl(), OnAControl());
        Click(first);
        Click(second);
    }

    /// <summary>Leaves the finger down for whatever comes next.</summary>
    private void PressControl() => Touch(OnAControl());

    private void TapAnywhere() => Click(Anywhere);

    /// <summary>The finger may well end up outside the window.</summary>
    private void DragAnywhere()
    {
        Touch(Anywhere);
        Slide(Anywhere * 2 - _game.ScreenCenter, _luck.Next(1, 25));
        MaybeLift();
    }

    private void Scribble()
    {
        Touch(NearThePiece);
        for (var strokes = _luck.Next(1, 6); strokes > 0; strokes--)
        {
            Slide(NearThePiece, _luck.Next(5, 30));
        }

        MaybeLift();
    }

    private void Hold()
    {
        Touch(NearThePiece);
        _game.Step(_luck.Next(1, 120));
        MaybeLift();
    }

    /// <summary>A spell of proper play, so that the mischief often falls on the end of a stage and on what follows it.</summary>
    private void ApeTheBot()
    {
        // The menu and the showroom are left to chance: the bot would hurry through them.
        if (!_game.IsInForge || _game.IsInShowroom)
        {
            return;
        }

        _game.Release();
        if (!_game.IsAtWork)
        {
            _game.StepTowardTheForge();
            return;
        }

        var stage = _game.Forge.CurrentProcessType;
        for (var frames = _luck.Next(300); frames > 0 && _game.Forge.CurrentProcessType == stage && !_game.IsAdShowing; frames--)
        {
            _game.Bot.WorkOneFrame();
        }
    }

    /// <summary>Now and then long enough for a video to earn its reward.</summary>
    private void Dawdle() => _game.Step(_luck.Next(1, _game.IsAdShowing ? 600 : 45));

    private void TurnWheel() => _game.TurnWheel(Anywhere, _luck.Next(-40, 41));

    private void UseKeyboard()
    {
        _game.Clipboard.Text = OneOf(Words) + "\n";
        _game.Type(OneOf(Words));
        _game.PressKey(OneOf(Enum.GetValues<Key>()));
    }

    /// <summary>No frame runs during a pause, and none need run before the next pause.</summary>
    private void GoAway()
    {
        _game.World.SetFocus(false);
        _game.World.SetPaused(true);
        MoveClock();
        _game.World.SetFocus(true);
        _game.World.SetPaused(false);
        _game.Step(_luck.Next(2));
    }

    /// <summary>A clock that is years out is put right first, so that most of a run is spent among ordinary dates.</summary>
    private void MoveClock()
    {
        var error = _game.Clock.GetUtcNow() - HandClock.FirstDay;
        var jump = error.Duration() > Absences[^1] / 2 ? -error : OneOf(Absences) * (_luck.Next(3) == 0 ? -1 : 1);
        Remember(_trail, $"  by {jump}");
        _game.Clock.Jump(jump);
    }

    private void FiddleWithNetwork() => _game.Connectivity.IsConnected = _luck.Next(5) > 0;

    /// <summary>The monkey tires of what it has pressed lately, or the buttons that are always there would take up all its time.</summary>
    private Vector2 OnAControl()
    {
        Control[] controls = [.. _game.FindAll<Control>().Where(_game.CanClick)];
        _luck.Shuffle(controls);
        var control = controls.FirstOrDefault(control => _luck.NextDouble() < Math.Pow(Appeal, _aims.Count(NameOf(control).Equals)));
        var name = control is null ? "nothing" : NameOf(control);
        Remember(_aims, name);
        Remember(_trail, $"  at {name}");
        return control is null ? Anywhere : _game.CenterOf(control);
    }

    private void Click(Vector2 point)
    {
        Touch(point);
        _game.Step(_luck.Next(3));
        _game.Release();
    }

    private void Touch(Vector2 point)
    {
        if (Input.IsDown)
        {
            _game.Release();
        }

        _game.Press(point);
    }

    private void Slide(Vector2 to, int frames)
    {
        var from = Input.Position;
        for (var i = 1; i <= frames; i++)
        {
            _game.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }
    }

    private void MaybeLift()
    {
        if (_luck.Next(4) > 0)
        {
            _game.Release();
        }
    }

    private T OneOf<T>(T[] choices) => choices[_luck.Next(choices.Length)];
}
