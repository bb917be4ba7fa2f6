/*
 * Makes the order of callbacks visible to tests: each override adds the owner's current name and
 * the event to the list it was given. Witnesses that share a list therefore leave one record in
 * order of calling.
 */
namespace Velmora.Engine.Tests;

/// <summary>Writes each thing that happens to it into a diary, as "name event".</summary>
sealed class Witness(List<string> diary) : Component
{
    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnPointerDown() => Note("down");
    protected override void OnPointerEnter() => Note("enter");
    protected override void OnPointerUp() => Note("up");
    protected override void OnClick() => Note("click");

    void Note(string what) => diary.Add($"{Owner.Name} {what}");
}
