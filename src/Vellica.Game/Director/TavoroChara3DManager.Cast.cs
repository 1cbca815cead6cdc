namespace Vellica.Game.Director;

public sealed partial class TavoroChara3DManager
{
    private const int ZenthGPPerformers = 3;

    private IdolRange Everyone => new(Charas, int.MaxValue);

    private IdolRange Cast => new(Charas, NumberOfCharaMax);

    private IdolRange Performers => new(Charas, GetCharaNum());

    /// <summary>How many idols hold mics and change into glow costumes: guests do not.</summary>
    public int GetCharaNum() => IsZenthGP ? Math.Min(Charas.Count, ZenthGPPerformers) : IsZenthlive ? 1 : NumberOfCharaMax;

    /// <summary>Walks the idols that still exist among the first few, without allocating.</summary>
    private struct IdolRange(List<TavoroChara3D> idols, int count)
    {
        private int _index = -1;

        public readonly TavoroChara3D Current => idols[_index];

        public readonly IdolRange GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++_index < Math.Min(count, idols.Count))
            {
                if (Current != null)
                    return true;
            }
            return false;
        }
    }
}
