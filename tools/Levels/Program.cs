/*
 * Hands the arguments to Commands with the console as output, and exits with its result.
 */
using Tools.Levels;

return new Commands(Console.Out).Run(args);
