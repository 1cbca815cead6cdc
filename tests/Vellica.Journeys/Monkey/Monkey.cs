using Vellica.Game.Backend.Holders;
using Vellica.Game.Scenes.Shop.Currency;

namespace Vellica.Journeys.Monkey;

/// <summary>
/// Taps, drags and types at random, favouring what it has tried least over all its sittings. It runs in the game's process.
/// </summary>
internal sealed class Monkey(int seed, Dictionary<string, int> tries)
{
    /// <summary>Longer than a costume change or a photo shoot's countdown, during which there is nothing to tap.</summary>
    private const double Patience = 150;

    private static readonly string[] Words = ["ハナ", "hello", "<b>", "", "RESIDENT07", "あいうえおかきくけこさしすせそ"];

    // The keys that stand for the pad's buttons. Escape is left out, as it closes the game.
    private static readonly Key[] Keys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.Return, Key.Backspace, Key.L, Key.R, Key.X, Key.Y, Key.KeypadPlus, Key.KeypadMinus];

    private readonly Random _dice = new(seed);
    private readonly SortedSet<string> _scenes = [];

    /// <summary>Plays for a while, and answers what it has tapped, in all, and the scenes that it reached this time.</summary>
    public async Task<MonkeyRecord> Play(double seconds)
    {
        var (end, lastChance) = (Time.UnscaledElapsed + seconds, Time.UnscaledElapsed);
        while (Time.UnscaledElapsed < end)
        {
            if (Sys.QyxScene?.Current is { CoreState: CORE_STATE.ON_MOVE } scene)
                _scenes.Add(scene.Name);
            var targets = Targets();
            if (targets.Count > 0)
                lastChance = Time.UnscaledElapsed;
            if (Time.UnscaledElapsed - lastChance > Patience)
                throw new JourneyException($"Seed {seed}: there has been nothing to tap for {Patience} s.");

            // It ends right after a tap, which may have sent a call that the game is then killed in the middle of.
            await Wait.UnscaledSeconds(_dice.NextDouble() * 0.7);
            await Act(Targets());
        }

        return new MonkeyRecord(tries, [.. _scenes]);
    }

    /// <summary>
    /// The balances that the game holds, unless it knows them to be out of date, and those that it shows, once it has had time to
    /// settle; null while it is not settled.
    /// </summary>
    public static async Task<ShownBalances?> Balances()
    {
        await Wait.UnscaledSeconds(3);

        // No call may be on its way when the journey reads the server's records.
        for (var (quiet, frames) = (0, 0); quiet < 30; quiet = Background.IsBusy ? 0 : quiet + 1, frames++)
        {
            if (frames > 600)
                return null;
            await Wait.NextFrame();
        }

        if (Sys.QyxScene.IsNetworkErrorDialog() || Sys.QyxScene.Current is not { CoreState: CORE_STATE.ON_MOVE })
            return null;

        var status = MyStatusInfo.instance.data;
        return new ShownBalances(
            LocalStorage.UserID,
            Sys.Repository.IsRequestedUpdateMyStatus ? null : new Balances(status.dollarsSilver, status.dollarsGold, status.dollarsFreeGold),
            [
                .. from gauge in World.ActiveObjects().Select(target => target.Get<IdolGaugeController>()).OfType<IdolGaugeController>()
                   where gauge.IsActiveAndEnabled
                   select new Balances(gauge.SilverIdol, gauge.GoldIdol, gauge.FreeGoldIdol),
            ]);
    }

    private static List<(string Path, Vector2 Place)> Targets() =>
    [
        .. from target in World.ActiveObjects().ToList()
           where target.Get<Selectable>() is { IsUsable: true } || target.Get<Collider>() is not null
           let place = Eyes.AreaOf(target)?.Centre
           where place is not null && Hands.Obstacle(target, place.Value, out _) is null
           select (target.Path, place.Value),
    ];

    private Vector2 Anywhere() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Screen.Size;

    private Task Act(List<(string Path, Vector2 Place)> targets)
    {
        var roll = _dice.Next(20);
        if (Keyboard.IsEnteringText && roll < 10)
            return Hands.Send(InputEvent.Typed(Words[_dice.Next(Words.Length)]));
        // Once all that is in sight has been tried, it looks further, as the plaza and long lists hide more.
        var isJaded = targets.Count > 0 && targets.Min(target => tries.GetValueOrDefault(target.Path)) >= 3;
        // Drags reach half a screen either way, which turns the plaza far enough to bring its outer signboards into sight.
        if (roll == 19 || isJaded && roll >= 15)
            return Hands.Drag(Anywhere(), Anywhere() - Screen.Size / 2);
        // With nothing to tap, such as in a movie, the keys are tried as often as the screen.
        if (roll == 17 || targets.Count == 0 && roll >= 10)
            return Press(Keys[_dice.Next(Keys.Length)]);
        if (roll == 18 || targets.Count == 0)
            return Hands.Click(Anywhere());

        var (path, place) = targets.MinBy(target => tries.GetValueOrDefault(target.Path) + _dice.NextDouble() * 2 + Reluctance(target.Path));
        tries[path] = tries.GetValueOrDefault(path) + 1;
        Log.Warning($"[Monkey {seed}] {path}");
        return Hands.Click(place);

        static Task Press(Key key) => Hands.Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

        static int Reluctance(string path) => path.EndsWith("/Back", StringComparison.Ordinal) ? 1 : 0;
    }
}
