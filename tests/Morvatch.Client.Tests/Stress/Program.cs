/*
 * Lives as a stress victim when given the switch, a folder and a life; other arguments do nothing.
 */
using Morvatch.Harness.Stress;

if (args is [Victim.Switch, var folder, var life])
    Victim.Live(folder, life);
