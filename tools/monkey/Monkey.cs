/*
 * Drives the game with weighted random moves and throws when it breaks a rule. Play alternates
 * stretches of random moves with FindWayHome, which must reach the lobby before the next stretch
 * begins. Both pass their moves to Make, which performs one, runs some frames and then checks the
 * state. Nearly everything random is drawn from one seeded source, so adding, removing or
 * reordering a draw changes what a seed replays. Note keeps the latest moves for the caller to
 * report after a failure.
 */
namespace Dovoru.Tools;

/// <summary>Plays the game at random and without mercy. The seed fixes the save that it starts from and all that it does.</summary>
public sealed class Monkey : IDisposable
{
    const float SecondsBetweenTripsHome = 120;
    const int MostStepsHome = 400;

    static readonly int[] StartLevels = [1, 4, 9, 20, 35, 120, 1500, 10050];

    readonly RandomSource random;
    readonly GameDriver game;
    readonly (int Weight, Action Act)[] moves;
    readonly Dictionary<string, int> clicksByPath = [];
    readonly Queue<string> lastMoves = [];
    /// <summary>
    /// Outlives a restart of the game. The account is part of the key, so that what one account has
    /// held says nothing about another.
    /// </summary>
    readonly HashSet<(long Account, string Item)> everHeld = [];

    public Monkey(int seed)
    {
        random = new RandomSource(seed);
        // Seeds divisible by 3 keep the default start date; the others move it by up to 729 days.
        var options = new GameOptions { Seed = seed, Now = DriverSetup.DefaultStart.AddDays(seed % 3 == 0 ? 0 : random.Range(0, 730)) };
        // Taking the remainder before Abs keeps the index in range for negative seeds too: 11 and
        // -3 both give index 3, level 20.
        game = GameDriver.Start(new DriverSetup { Level = StartLevels[Math.Abs(seed % StartLevels.Length)], Options = options });
        moves =
        [
            (360, () => ClickWidget(times: 1)), (50, () => ClickWidget(times: 2)), (170, TapTiles), (40, ClickAnywhere), (60, Drag),
            (50, Escape), (15, Scroll), (10, Type), (40, Linger), (30, WinBoard), (8, Minimise), (6, SwitchNetwork), (5, JumpClock),
            (3, Restart), (3, Resize),
        ];
    }

    /// <summary>The pages and dialogs that it has seen.</summary>
    public SortedSet<string> Screens { get; } = [];

    /// <summary>
    /// A live view, oldest move first.
    /// </summary>
    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>
    /// Counts frames run, not real time, so the speed of the machine does not change how much is
    /// played.
    /// </summary>
    double SecondsPlayed => game.FramesRun / (double)Clock.FramesPerSecond;

    // A lobby that is hidden, or lies under something that swallows every click, is a dead end like any other.
    bool IsHome => GameSceneManager.GetInstance().IsLobby() && game.TopDialog is null && Input.Modal is null
        && game.Clickables().Any(widget => widget.GetAbove<LobbyCenter>() is not null);

    /// <exception cref="DriverException">The game logged an error, went into debt or offered no way on.</exception>
    public void Play(TimeSpan length)
    {
        // The length is a total since the start, so a second call with a larger one only plays the
        // difference.
        while (SecondsPlayed < length.TotalSeconds)
        {
            for (double end = Math.Min(SecondsPlayed + SecondsBetweenTripsHome, length.TotalSeconds); SecondsPlayed < end;)
            {
                Make(DrawMove());
            }

            FindWayHome();
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Walks down the weights until the draw falls below zero. They add up to 850; a draw of 400
    /// leaves 40 after the first 360, then -10 after the next 50, which picks the double click.
    /// </summary>
    Action DrawMove()
    {
        int draw = random.Range(0, moves.Sum(move => move.Weight));
        return moves.First(move => (draw -= move.Weight) < 0).Act;
    }

    void Make(Action move)
    {
        move();
        // A quarter of the moves get at most 3 frames, so that the next one lands in the middle of
        // whatever this one set off.
        game.Step(random.Value < 0.25f ? random.Range(0, 4) : random.Range(4, 40));
        if (game.Host.IsQuitRequested)
        {
            Restart();
        }

        Screens.UnionWith(Scene.Root.GetAllBelow<Component>().Where(view => view is QZDialog or BaseLobbyPage or GamePage or MiniGamePage)
            .Select(view => view.Node.Name));
        CheckWallet();
        if (GameSceneManager.GetInstance().IsLobby() && game.Records.IsStartGame && game.Classic.Board is not null)
        {
            throw new DriverException("A level is still running behind the lobby.");
        }
    }

    void CheckWallet()
    {
        long account = game.Records.mGameData.mUid;
        foreach (var (item, count) in game.Records.mUserItem.mItems)
        {
            // Zero counts as held. NotHeld is therefore accepted only until the account has once
            // been seen with the item; any other negative count is a debt at once.
            if (count >= 0)
            {
                everHeld.Add((account, item));
            }
            else if (count != DUserItem.NotHeld || everHeld.Contains((account, item)))
            {
                throw new DriverException($"The player holds {count} of item {item}.");
            }
        }
    }

    /// <summary>From wherever it is, widgets, tiles and Escape alone must lead back to the lobby.</summary>
    void FindWayHome()
    {
        // ClickExit stands twice to double its odds, to 2 in 7. During the guide, every other step
        // tries to win the board instead.
        Action[] ways = [ClickExit, ClickExit, () => ClickWidget(times: 1), Escape, TapTiles, ClickAnywhere, Linger];
        for (int steps = 0; !IsHome; steps++)
        {
            if (steps == MostStepsHome)
            {
                throw new DriverException($"There is no way on from here:\n{game.Tree()}");
            }

            Make(game.Records.IsGuide && steps % 2 == 0 ? WinBoard : ways[random.Range(0, ways.Length)]);
        }
    }

    void Note(string move)
    {
        const int Remembered = 15;
        lastMoves.Enqueue($"{SecondsPlayed,8:F2} s  {move}");
        if (lastMoves.Count > Remembered)
        {
            lastMoves.Dequeue();
        }
    }

    Vector2 AnyPoint() => Camera.ScreenSize * new Vector2(random.Value, random.Value);

    // Widgets that have seldom been clicked are likelier, which leads it into the far corners.
    void ClickWidget(int times)
    {
        // The lowest product wins: at an equal draw of 0.5, a widget clicked 9 times scores 5 and
        // a new one 0.5. With nothing clickable, MinBy gives null.
        var widget = game.Clickables().MinBy(node => random.Value * (1 + clicksByPath.GetValueOrDefault(node.Path)));
        if (widget is null || game.ReachablePoint(widget) is not { } point)
        {
            return;
        }

        Note($"click /{widget.Path}{(times > 1 ? " twice" : "")}");
        clicksByPath[widget.Path] = clicksByPath.GetValueOrDefault(widget.Path) + 1;
        // The point stays the same for both clicks, so the second may hit whatever the first one
        // opened.
        for (int click = 0; click < times; click++)
        {
            game.ClickAt(point);
            game.Step(random.Range(0, 8));
        }
    }

    void ClickExit()
    {
        string[] exits = ["Home", "Close", "Pause"];
        var widgets = game.Clickables().ToList();
        // The order of the names is the order of preference: Close is clicked only if there is no
        // Home. Find gives null for a missing name, which OfType drops.
        if (exits.Select(name => widgets.Find(node => node.Name == name)).OfType<Node>().FirstOrDefault() is { } exit)
        {
            Note($"click /{exit.Path}");
            game.ClickAt(game.ReachablePoint(exit)!.Value);
        }
    }

    void TapTiles()
    {
        var tiles = Scene.Root.GetAllBelow<BoxCollider>();
        for (int taps = tiles.Count == 0 ? 0 : random.Range(1, 6); taps > 0; taps--)
        {
            Note("tap a tile");
            // Picks among the last 30 tiles of the list, or all if there are fewer. The list is
            // read once, so a later tap may pick the same tile again.
            game.ClickAt(Camera.WorldToScreen(tiles[^random.Range(1, Math.Min(tiles.Count, 30) + 1)].WorldBounds.Center));
        }
    }

    void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"click at {point:F0}");
        game.ClickAt(point);
    }

    void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from:F0} to {to:F0}");
        game.Drag(from, to, random.Range(1, 20));
    }

    void Escape()
    {
        Note("press Escape");
        game.Press(Key.Back);
    }

    void Scroll()
    {
        Note("turn the wheel");
        game.Wheel(AnyPoint(), random.Range(-8, 9));
    }

    void Type()
    {
        // Format braces, markup, characters beyond ASCII, separators and a lone space try the code
        // that formats, parses or splits a text.
        string[] texts = ["Mia", "{0}{", "<color=#f00>", "名前😀", "a|b,c\"", " "];
        Note("type");
        game.Type(texts[random.Range(0, texts.Length)]);
    }

    void Linger()
    {
        Note("wait");
        game.Wait(random.Range(1f, 5f));
    }

    void WinBoard()
    {
        // With more odd tiles in the tray there may be no room left for any triple.
        const int MostInTray = 4;
        // Time passes even when there is no level to win, so FindWayHome can use this as a wait
        // during the guide.
        game.Wait(1);
        if (game.IsLevelReady && Input.Modal is null && !game.Records.IsDie && game.Classic.Tray.Types.Count <= MostInTray)
        {
            Note("win the level");
            game.Autoplay();
        }
    }

    void Minimise()
    {
        Note("minimise");
        game.Minimise(TimeSpan.FromSeconds(random.Range(1, 4000)));
    }

    void SwitchNetwork()
    {
        // From off it always goes on; from on it goes off half the time.
        game.Device.IsNetworkReachable = !game.Device.IsNetworkReachable || random.Value < 0.5f;
        Note($"network {(game.Device.IsNetworkReachable ? "on" : "off")}");
    }

    void JumpClock()
    {
        // The last entry sets the clock back by 30 hours, so time also runs backwards for the
        // game.
        int[] hours = [1, 7, 24, 24, 24 * 9, 24 * 40, -30];
        game.Calendar.Now = game.Calendar.Now.AddHours(hours[random.Range(0, hours.Length)]);
        Note($"set the clock to {game.Calendar.Now:yyyy-MM-dd HH:mm}");
    }

    void Resize()
    {
        Note("resize");
        game.Host.Resize(random.Range(300, 1400), random.Range(600, 1400));
    }

    void Restart()
    {
        Note("restart");
        game.Restart();
    }
}
