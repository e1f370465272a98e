namespace Brisvane;

/// <summary>The three pools that every piece and effect comes from. They exist from the first level on.</summary>
public static class Pools
{
    public const string GamePlaying = "GamePlaying";
    public const string Blocks = "Blocks";
    public const string GameEffect = "GameEffect";

    public static Pool PoolGamePlaying => Require(GamePlaying);
    public static Pool PoolGameBlocks => Require(Blocks);
    public static Pool PoolGameEffect => Require(GameEffect);
    public static bool IsEnablePoolGameBlocks => Pool.Named(Blocks) is not null;
    public static bool IsEnablePoolGameEffect => Pool.Named(GameEffect) is not null;

    private static Pool Require(string name) => Pool.Named(name) ?? throw new InvalidOperationException($"The pool {name} is not loaded");
}
