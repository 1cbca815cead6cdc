namespace Vellica.Journeys.Monkey;

/// <summary>Taps, drags and types at random, favouring what it has tried least. It runs in the game's process.</summary>
internal sealed class Monkey(int seed)
{
    /// <summary>Longer than a costume change or a photo shoot's countdown, during which there is nothing to tap.</summary>
    private const double Patience = 150;

    private static readonly string[] Words = ["ハナ", "hello", "<b>", "", "RESIDENT07", "あいうえおかきくけこさしすせそ"];

    private readonly Random _dice = new(seed);
    private readonly Dictionary<string, int> _tries = [];

    public async Task Play(double seconds)
    {
        var (end, lastChance) = (Time.UnscaledElapsed + seconds, Time.UnscaledElapsed);
        while (Time.UnscaledElapsed < end)
        {
            var targets = Targets();
            if (targets.Count > 0)
                lastChance = Time.UnscaledElapsed;
            if (Time.UnscaledElapsed - lastChance > Patience)
                throw new JourneyException($"Seed {seed}: there has been nothing to tap for {Patience} s.");

            await Act(targets);
            await Wait.UnscaledSeconds(_dice.NextDouble() * 0.7);
        }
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
        if (roll == 19)
            return Hands.Drag(Anywhere(), Anywhere() / 2 - Screen.Size / 4);
        if (roll == 18 || targets.Count == 0)
            return Hands.Click(Anywhere());

        var (path, place) = targets.MinBy(target => _tries.GetValueOrDefault(target.Path) + _dice.NextDouble() * 2 + Reluctance(target.Path));
        _tries[path] = _tries.GetValueOrDefault(path) + 1;
        Log.Warning($"[Monkey {seed}] {path}");
        return Hands.Click(place);

        static int Reluctance(string path) => path.EndsWith("/Back", StringComparison.Ordinal) ? 1 : 0;
    }
}
