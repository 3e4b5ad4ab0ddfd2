namespace Vantorel.Game.Core.Utilities;

/// <summary>The experience curve of a run: each level takes as much as the two before it.</summary>
public static class FibonacciUtil
{
    /// <summary>The terms 1, 2, 3, 5, 8 and so on, counted from 1.</summary>
    public static int GetFibonacciNumber(int index) => index <= 0 ? 0 : (int)Term(index + 1);

    /// <summary>The sum of the first index + 1 terms of 1, 1, 2, 3, 5 and so on.</summary>
    public static int GetFibonacciSum(int index) => (int)Sum(index);

    public static int GetCurrentLevel(int experience)
    {
        if (experience < 2)
            return experience;
        var level = 2;
        while (Sum(level) <= experience)
            level++;
        return level;
    }

    /// <summary>How much of the current level is filled, from 0 to 1.</summary>
    public static float GetLevelSliderValue(float experience)
    {
        var level = GetCurrentLevel((int)MathF.Floor(experience));
        return (experience - Sum(level - 1)) / (Sum(level) - Sum(level - 1));
    }

    private static long Sum(int index) => index <= -2 ? -1 : Term(index + 3) - 1;

    private static long Term(int position)
    {
        long term = 0;
        long next = 1;
        for (var i = 0; i < position; i++)
            (term, next) = (next, term + next);
        return term;
    }
}
