/*
 * Feeds toys of the chosen theme into the container, going round its templates in order. Selecting
 * a theme only clears and stores; the first toy comes with its own signal, and each OBJECT_REMOVED
 * starts a timer for the next. The pending field holds the running routine, so that cleaning, a
 * reset or disabling can stop it.
 */
using Orvel.Kivo.Common.PhysicsObjects;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>Puts the theme's toys in the water one at a time: when one is thrown out, the next follows a moment later.</summary>
public sealed class SpawnToy : Component
{
    public required SceneObject objectsContainer;
    public float randomTorqueMax = 1;
    public float SpawnMinTime = 0.5f;
    public float SpawnMaxTime = 3;

    BathThemeConfig? currentTheme;
    int currentToyIndex;
    Routine? pending;

    public static int RandomSign() => Rng.Value < 0.5f ? -1 : 1;

    public void SpawnNextToyFromCurrentTheme()
    {
        // Nothing is spawned before a theme is chosen, or for a theme without toys; past this
        // check the modulo below never divides by zero.
        if (currentTheme is not { ToyTemplates.Length: > 0 } theme)
        {
            return;
        }
        SpawnObject(theme.ToyTemplates[currentToyIndex]);
        currentToyIndex = (currentToyIndex + 1) % theme.ToyTemplates.Length;
    }

    public SceneObject SpawnObject(Template template)
    {
        var toy = template.Instantiate(objectsContainer);
        toy.Name = template.Name;
        if (toy.Get<PhysicsObject>() is { } body)
        {
            PhysicsObjectsSignals.OBJECT_APPEARED.Dispatch(body);
        }
        // A spin either way, between -1 and 1 by default, so that toys do not all turn alike.
        toy.Get<Body2D>()?.AddTorque(Rng.Range(0, randomTorqueMax) * RandomSign());
        return toy;
    }

    public void SpawnAllToysFromCurrentTheme() => pending = StartRoutine(SpawnAll());

    public void RemoveAllObjects()
    {
        // Loops over a copy, because destroying a toy may change the list of children.
        foreach (var toy in objectsContainer.Children.ToArray())
        {
            toy.Destroy();
        }
    }

    public void TriggerThemeReset()
    {
        StopPending();
        RemoveAllObjects();
        // A new theme may have fewer toys: an index of 4 left from the old one would be out of
        // range for three templates.
        currentToyIndex = 0;
    }

    protected override void OnDisable()
    {
        StopPending();
    }

    protected override void Listen(bool on)
    {
        BathSignals.THEME_SELECTED.Listen(HandleThemeSelected, on);
        BathSignals.SPAWN_FIRST_THEME_TOY_SIGNAL.Listen(HandleSpawnFirstToy, on);
        PhysicsObjectsSignals.OBJECT_REMOVED.Listen(HandleObjectRemoved, on);
        // Stops a toy that is still waiting to appear, so none drops in once the dragon is clean.
        BathSignals.DRAGON_FULLY_CLEANED.Listen(StopPending, on);
        PhysicsObjectsSignals.OBJECT_REMOVED_BY_ANIMATION.Listen(HandleRemovedByAnimation, on);
    }

    void HandleThemeSelected(BathThemeConfig theme)
    {
        TriggerThemeReset();
        currentTheme = theme;
    }

    void HandleSpawnFirstToy()
    {
        TriggerThemeReset();
        SpawnNextToyFromCurrentTheme();
    }

    void HandleObjectRemoved(PhysicsObject body)
    {
        // Restarts the wait, so two toys removed in quick succession bring one new toy and not
        // two.
        StopPending();
        pending = StartRoutine(SpawnLater());
    }

    /// <summary>
    /// The farewell animation ends the round: the container is emptied and the order starts over,
    /// with no new toy scheduled.
    /// </summary>
    void HandleRemovedByAnimation(PhysicsObject body) => TriggerThemeReset();

    void StopPending()
    {
        StopRoutine(pending);
        pending = null;
    }

    IEnumerator SpawnLater()
    {
        yield return Wait.Seconds(Rng.Range(SpawnMinTime, SpawnMaxTime));
        // The wait is over, so the handle is dropped before the spawn and StopPending has no
        // finished routine to stop.
        pending = null;
        SpawnNextToyFromCurrentTheme();
    }

    IEnumerator SpawnAll()
    {
        foreach (var template in currentTheme?.ToyTemplates ?? [])
        {
            SpawnObject(template);
            yield return Wait.Seconds(0.5f);
        }
        pending = null;
    }
}
