/*
 * Assembles the whole game in Build, where the parts reach each other through out variables. One
 * camera blends between two shots, a wide one of the room and a close one of the table. The dragon
 * and the card table are made first, then the objects that use them, then the selector and the
 * cinematics. The flow group comes last, because MemoryModule takes the controllers, shots and
 * navigation that the earlier steps gave out.
 */
using Orvel.Kivo.DynamicContent;
using Own = Orvel.Kivo.Art.Games.Play.Memory;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>The dragon's room: it deals twelve cards on its table, and the child turns them two at a time to find the pairs.</summary>
public sealed class MemoryScene : ISceneBuilder
{
    /// <summary>
    /// An orthographic size is half the height seen: 6.6 around a middle of 0.2 shows the room from
    /// -6.4 to 6.8.
    /// </summary>
    const float WideHalfHeight = 6.6f;
    const float WideMiddle = 0.2f;
    /// <summary>
    /// The close view runs from -6.8 to 2.4, that is 4.6 either way from -2.2.
    /// </summary>
    const float TableHalfHeight = 4.6f;
    const float TableMiddle = -2.2f;

    // Below the middle of the close view, to leave the menu button room.
    const float CardsMiddle = -2.4f;

    public string Name => SceneNames.MEMORY_SCENE;

    public void Build(Scene scene)
    {
        // Made before the scene is filled, since the cinematics below also need the dragon's parts
        // and not only its root.
        var dragonRoot = HostDragon.Create(out var dragon);
        // A card is 1.7 by 2.1, so this spacing leaves a gap of 0.4 both ways. The touch boxes are
        // 0.1 larger than the cards and still stay 0.3 apart.
        var cards = Group("Cards").At(0, CardsMiddle, 1).With(new CardTable { spacing = new(2.1f, 2.5f) }, out var table);
        // The arguments are evaluated from top to bottom, and later ones use the out variables of
        // earlier ones: OutOfShot needs blender and close, and the egg stage needs camera. An
        // entry moved above its source does not compile. The wide shot starts with the active
        // priority, so the game opens on the room.
        scene.Add(
            FlatCamera(out var camera, WideHalfHeight).At(0, WideMiddle, -20).With(new CameraBlender { BlendSeconds = 1.2f }, out var blender),
            Shot("Wide", out var wide, MemoryModule.ACTIVE_CAMERA_PRIO).At(0, WideMiddle, -20),
            Shot("Table", out var close, MemoryModule.INACTIVE_CAMERA_PRIO).At(0, TableMiddle, -20),
            ThemeChoice.Dispatcher(camera).Giving(out GenericTouchManager choiceTouches),
            TapDispatcher(flat: true, layer: CardTemplates.Layer),
            Playroom.Wall(),
            dragonRoot.At(0, -0.25f, 7).With(new OutOfShot { blender = blender, shot = close }),
            Playroom.TableTop(),
            cards,
            Pile(out var pile, out var deckPile),
            Confetti(out var confetti).At(0, 3),
            Looping("Music", Own.Music),
            Navigation.Create(out var navigation),
            EggStage.Dynamic(out var eggScreen, camera, EggContentTypeAsset.Memory),
            Group("Speaker").With(new AudioSource(), out var voice)
                .With(new MemorySpeaker { speakerAudioSource = voice, configAsset = Speech.Comments }),
            Group("Game").With(new AudioSource(), out var effects)
                .With(
                    new MemoryGameController
                    {
                        cardTable = table,
                        cardUiTemplate = CardTemplates.Card,
                        uiCanvas = cards,
                        soundForCardLayout = Own.Deal,
                        soundForCard = Own.Turn,
                        soundForMatching = Own.Match,
                        soundForNonMatching = Own.Miss,
                        soundForIntro = Own.Lines.FindPairs,
                    },
                    out var game)
                .With(new MemoryDeckRepository { eggBundleConfig = ContentSettings.EggBundle, decks = Decks.BuiltIn }, out var repository));
        // The wide shot has the same size and place as the camera itself, so the opening view
        // needs no blend.
        wide.OrthographicSize = WideHalfHeight;
        close.OrthographicSize = TableHalfHeight;

        // Needs the repository given out by the call above. The flow works with the controller in
        // themes.
        var selector = Selector.Create(camera, repository, out var themes);
        var intro = Cinematics.Create(scene, dragon, pile, out var celebration, confetti);
        // The celebration controller is attached before MemoryModule because the module takes it
        // from the out variable. Both get the same game controller.
        scene.Add(Group("Flow")
            .With(deckPile)
            .With(new MemoryCelebrationController
            {
                memoryGameController = game,
                celebrationSequence = celebration,
                celebrationCardTurnSound = Own.PopBack,
            }, out var celebrating)
            .With(new MemoryModule
            {
                memoryGameController = game,
                memoryIntroController = intro,
                themesController = themes,
                sceneNavigation = navigation,
                memoryCelebrationController = celebrating,
                cinematicCamera = wide,
                gameCamera = close,
                genericTouchManager = choiceTouches,
                eggOpeningScreen = eggScreen,
            }));
        _ = selector;
    }

    /// <summary>The decks, waiting in a heap on the felt until one is chosen.</summary>
    static SceneObject Pile(out SceneObject pile, out DeckPile deckPile)
    {
        // Six places share three backs, so each back appears twice: cards 0 and 3 are farm, 1 and
        // 4 orchard, 2 and 5 toybox.
        Sprite[] backs = [Own.Cards.FarmBack, Own.Cards.OrchardBack, Own.Cards.ToyboxBack];
        (float X, float Y, float Tilt)[] places = [(-1.6f, 0.5f, 16), (1.5f, 0.7f, -12), (-0.2f, 1.1f, 4), (-1.1f, -0.9f, -20), (1.2f, -0.8f, 24), (0.1f, -0.2f, -6)];
        pile = Group("Pile").At(0, CardsMiddle, 1.5f);
        var cards = new SpriteRenderer[places.Length];
        foreach (var (place, i) in places.Select((place, i) => (place, i)))
        {
            // The index is also the drawing order, so later cards lie on top of earlier ones. The
            // renderers are collected in the same order for DeckPile.
            pile.Child(Picture(backs[i % backs.Length], i).At(place.X, place.Y).Tilted(place.Tilt).Giving(out cards[i]));
        }

        // The heap is put away between games, so what turns it into the chosen deck sits beside it.
        deckPile = new DeckPile { cards = cards };
        // Starts switched off, and the pile tracks of the welcome and the deal turn it on.
        return pile.Inactive();
    }
}
