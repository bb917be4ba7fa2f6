/*
 * Sends click and install counts in routines of their own; a failure only reaches the log.
 */
namespace Velmora.Game.Config;

public sealed partial class gameConfigs
{
    /// <summary>Reports a click on a promoted game.</summary>
    public void clickstorePHP(string to, string type) => StartRoutine(Reports.Count(
        "click.php", [("click_from", gamePackageID), ("click_to", to), ("click_type", type)], "Error at click to server.."));

    /// <summary>
    /// OnStart stores FirstInstallKey before calling this, so a failed report is not repeated.
    /// </summary>
    void ReportInstall() =>
        StartRoutine(Reports.Count("installcount.php", [("gamesid", gamePackageID)], "Error at install to server.."));
}
