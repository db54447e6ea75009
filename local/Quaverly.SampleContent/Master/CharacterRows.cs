/*
 * Copies the roster into the master data, with groups as units that are open at all times and
 * idols as characters, keeping the roster's ids so that unit_id matches a unit's row.
 */
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

internal static class CharacterRows
{
    public static void AddTo(MasterDataSet set)
    {
        set.unit.AddRange(Roster.Groups.Select(group => new MasterUnit
        {
            id = group.Id,
            name = group.Name,
            start_date = Timetable.Always,
            end_date = Timetable.Forever,
        }));

        // Cards and accessories refer to these rows by the same idol ids.
        set.character.AddRange(Roster.Idols.Select(idol => new MasterCharacter
        {
            id = idol.Id,
            name = idol.Name,
            read = idol.Reading,
            unit_id = idol.GroupId,
            res_id = idol.ResId,
            image_color = idol.ColorCode,
            cv = idol.VoiceActor,
            description = idol.Profile,
        }));
    }
}
