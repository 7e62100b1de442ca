/*
 * Builds the node tree of the first-run story and wires its objects together. The set comes first,
 * because the script takes its nodes and adds sounds to it. The resulting entities go both to
 * EntityManagement and into the tree, one node per entity carrying that entity's steps. The skip
 * button, the hand and the music are likewise shared between the tree and the managers.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.FirstStory;

/// <summary>Puts the first-run story together: its set, its script and the few things that lie over them.</summary>
public static class FirstStoryScene
{
    public static Node Build()
    {
        var set = new StorySet();
        var loader = LoadingScreens.SceneLoader();
        var music = SoundKit.Music("Shared/Music/story");
        var skip = Buttons.Skip().Hidden();
        var glove = new HintHand().Scaled(1.2f);
        // The bobbing moves the glove inside this node, so the node itself can be placed anywhere
        // without upsetting the motion.
        var hand = new Node("Hand").With(glove).Add(new ObjectMover { imageTransform = glove });
        var entities = new StoryScript(set, loader).Entities();

        var story = new FirstStoryManagement
        {
            skipButton = skip,
            objectMover = hand,
            audioFirstStory = new AudioFirstStory
            {
                singleAnimationPlayer = set.Pelora.Player,
                backgroundSound = music,
                maxVolume = 1,
                minVolume = 0.5f,
            },
            entityManagement = new EntityManagement
            {
                skipButton = skip,
                storySteps = entities,
                firstStoryConfigAnalytics = Resources.Load<FirstStoryConfigAnalytics>(FirstStoryConfigAnalytics.ResourcePath),
            },
        };
        // Steps are components that start their own routines, so they need a node to live on.
        var passages = entities.Select(entity =>
            new Node(entity.GetType().Name).With(entity).With(entity.stepList.SelectMany(list => list.steps)));

        return new Node().With(story, story.audioFirstStory, story.entityManagement).With(
            music,
            set.Root,
            new Node("Script").With(passages),
            hand,
            new Canvas("Buttons", Layers.Buttons).With(skip, SoundTemplates.MuteButton()),
            loader);
    }
}
