namespace Orvel.Engine;

public static partial class Build;
