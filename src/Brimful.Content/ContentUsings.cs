// Builders that every feature uses.
global using Brimful.Content.Audio;
