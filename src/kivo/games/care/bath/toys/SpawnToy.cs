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
        toy.Get<Body2D>()?.AddTorque(Rng.Range(0, randomTorqueMax) * RandomSign());
        return toy;
    }

    public void SpawnAllToysFromCurrentTheme() => pending = StartRoutine(SpawnAll());

    public void RemoveAllObjects()
    {
        foreach (var toy in objectsContainer.Children.ToArray())
        {
            toy.Destroy();
        }
    }

    public void TriggerThemeReset()
    {
        StopPending();
        RemoveAllObjects();
        currentToyIndex = 0;
    }

    protected override void OnEnable()
    {
        BathSignals.THEME_SELECTED.AddListener(HandleThemeSelected);
        BathSignals.SPAWN_FIRST_THEME_TOY_SIGNAL.AddListener(HandleSpawnFirstToy);
        PhysicsObjectsSignals.OBJECT_REMOVED.AddListener(HandleObjectRemoved);
        BathSignals.DRAGON_FULLY_CLEANED.AddListener(StopPending);
        PhysicsObjectsSignals.OBJECT_REMOVED_BY_ANIMATION.AddListener(HandleRemovedByAnimation);
    }

    protected override void OnDisable()
    {
        BathSignals.THEME_SELECTED.RemoveListener(HandleThemeSelected);
        BathSignals.SPAWN_FIRST_THEME_TOY_SIGNAL.RemoveListener(HandleSpawnFirstToy);
        PhysicsObjectsSignals.OBJECT_REMOVED.RemoveListener(HandleObjectRemoved);
        BathSignals.DRAGON_FULLY_CLEANED.RemoveListener(StopPending);
        PhysicsObjectsSignals.OBJECT_REMOVED_BY_ANIMATION.RemoveListener(HandleRemovedByAnimation);
        StopPending();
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
        StopPending();
        pending = StartRoutine(SpawnLater());
    }

    void HandleRemovedByAnimation(PhysicsObject body) => TriggerThemeReset();

    void StopPending()
    {
        StopRoutine(pending);
        pending = null;
    }

    IEnumerator SpawnLater()
    {
        yield return Wait.Seconds(Rng.Range(SpawnMinTime, SpawnMaxTime));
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
