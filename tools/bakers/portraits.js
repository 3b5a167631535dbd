// The portraits. A number stands for one person, who keeps their colours and features from stage to stage.
// Saved lives and tombs hold these numbers: add people at the end and never reorder them.
import * as avataaars from "@dicebear/avataaars";
import { createAvatar } from "@dicebear/core";
import { both, box, dot, faint, line, marked, oval, place, shape, svg, times } from "./drawings/shapes.js";

/**
 * The position is the stage number used in people, wardrobe and portrait, and the name becomes a
 * folder in the picture path. The order must therefore match the three hair styles and the three
 * clothing lists.
 */
const stages = ["Teenager", "YoungPeople", "Elderly"];

// Hair by stage, then glasses and beard, each with the stage it is first worn at; children wear neither.
const people = {
    Male: [
        ["shortFlat shortFlat shortFlat", "prescription02 2"],
        ["shortCurly shortCurly shortWaved"],
        ["shortRound theCaesarAndSidePart sides", "round 2"],
        ["shortWaved shortWaved shortWaved", "prescription02 0"],
        ["theCaesar theCaesar theCaesar", "", "beardLight 1"],
        ["shaggy shortFlat shortFlat", "", "moustacheFancy 2"],
        ["shortRound shortRound shortRound", "round 0"],
        ["frizzle frizzle sides", "", "beardMedium 2"],
        ["shortCurly shortFlat shortCurly"],
        ["theCaesarAndSidePart theCaesarAndSidePart theCaesarAndSidePart", "prescription02 1"],
        ["shortFlat shortWaved sides", "", "moustacheMagnum 2"],
        ["shortCurly shortCurly shortCurly", "round 1", "beardLight 2"],
        ["shortWaved shortRound theCaesar"],
        ["dreads01 shortCurly shortRound", "prescription02 2"],
        ["shortRound shortFlat shortFlat", "", "beardMajestic 2"],
        ["shortFlat theCaesarAndSidePart theCaesar", "round 2", "beardLight 1"],
    ],
    Female: [
        ["straight01 straight01 bun"],
        ["bob bob bob", "round 2"],
        ["bun straight02 bun", "prescription02 2"],
        ["miaWallace miaWallace miaWallace"],
        ["straightAndStrand straightAndStrand longButNotTooLong", "round 0"],
        ["curvy curvy bob"],
        ["longButNotTooLong longButNotTooLong longButNotTooLong", "prescription02 1"],
        ["curly curly curly"],
        ["straight02 straightAndStrand bob", "prescription02 2"],
        ["bun bun bun", "round 0"],
        ["bob longButNotTooLong bob"],
        ["miaWallace straight01 miaWallace", "round 0"],
        ["bun bob bun"],
        ["straight02 straight02 longButNotTooLong", "round 2"],
        ["longButNotTooLong curvy bun"],
        ["straightAndStrand bob bob", "prescription02 0"],
    ],
};

/**
 * Colours are cycled, so the lists may differ in length. The optional styles table swaps a hair
 * style from people for another one, and styles it doesn't list stay as they are.
 */
const races = {
    White: {
        skin: ["ffdbc4", "fcd2b8", "ffe2cc"],
        hair: ["a55728", "d6b370", "724133", "b58143", "4a312c", "b8481c", "c99a52"],
    },
    Yellow: {
        skin: ["f5cda0", "edb98a", "fad7ae"],
        hair: ["2c1b18", "1f1c22", "2c1b18", "3b2621", "1f1c22", "4a312c", "2c1b18"],
    },
    Black: {
        skin: ["ae6f43", "96603a", "a5663c"],
        hair: ["1f1715", "2c1b18"],
        styles: {
            straight01: "dreads",
            miaWallace: "froBand",
            shaggy: "dreads01",
            shortWaved: "dreads01",
            shortFlat: "theCaesar",
        },
    },
};

/**
 * The outer lists follow the stage order, and the inner ones are cycled by person, so a person's
 * garment may change with age while its colour comes from cloth and stays.
 */
const wardrobe = {
    Male: [
        ["hoodie", "shirtCrewNeck", "hoodie", "collarAndSweater", "shirtCrewNeck"],
        ["blazerAndShirt", "collarAndSweater", "shirtVNeck", "blazerAndSweater", "shirtCrewNeck"],
        ["collarAndSweater", "blazerAndSweater", "collarAndSweater", "shirtCrewNeck"],
    ],
    Female: [
        ["shirtCrewNeck", "hoodie", "shirtCrewNeck", "collarAndSweater", "hoodie"],
        ["shirtScoopNeck", "blazerAndShirt", "shirtVNeck", "collarAndSweater", "shirtScoopNeck"],
        ["collarAndSweater", "shirtCrewNeck", "collarAndSweater", "blazerAndSweater"],
    ],
};
/**
 * Written without the leading #, as the avatar options take them; child and infant add it when
 * they draw shapes of their own.
 */
const cloth = {
    Male: ["4f94e0", "e0604c", "3aa57c", "25557c", "eaa93c", "6f7fc4", "2f9fb0"],
    Female: ["ff6b6b", "5aa9e6", "f58fb0", "47b594", "9d7fd6", "f2b03d", "d4503c"],
};
const discs = ["#FFE3B3", "#D6E6F7", "#DDF2E0", "#FDE0E3", "#E8E0F7", "#D5F0F0"];
const greys = ["a9adb3", "c4c6ca", "92969c", "b8b4b0"];

/**
 * Wraps round, so person 7 gets entry 0 of a list of seven. Adding an entry to a list therefore
 * changes the look of existing people: in a list of eight, person 7 would get the new one.
 */
const pick = (list, index) => list[index % list.length];
const disc = (index, ...parts) => svg(marked("M0 32a32 32 0 0 1 64 0a32 32 0 0 1-64 0", pick(discs, index), parts));

/**
 * Splits an entry such as "round 2" into name and first stage: it gives an empty list at stages 0
 * and 1 and ["round"] at 2. A missing or empty entry also gives an empty list. The result holds at
 * most one name, so portrait can turn its length into a probability of 0 or 100.
 */
function worn(item, stage) {
    const [name, from] = (item ?? "").split(" ");
    return name && stage >= Number(from) ? [name] : [];
}

// Drawn on the face itself, beneath hair and glasses, in the grid of the avatar.
const cheeks = faint(0.22, oval(97, 134, 10, 6.5, "#FF5A5A"), oval(167, 134, 10, 6.5, "#FF5A5A"));
const wrinkles = faint(
    0.17,
    line("M112 74q20-5 40 0M117 82q15-3 30 0M97 123q8 5 17 1M167 123q-8 5-17 1", "#000", 2.2),
    line("M110 137q-8 7-7 17M154 137q8 7 7 17M91 111l-6-2M91 116l-6 2M173 111l6-2M173 116l6 2", "#000", 2.2),
);

/**
 * The same index selects hair, skin, clothes colour and expression at every stage, which is what
 * keeps a person recognisable. Only the stage alters style, garment, grey hair and what is worn.
 */
function portrait(gender, race, stage, index) {
    const [hair, glasses, beard] = people[gender][index];
    const { skin, hair: hairColours, styles = {} } = races[race];
    const style = hair.split(" ")[stage];
    const elderly = stage === 2;
    const hairColor = [pick(elderly ? greys : hairColours, index)];
    // Glasses marked 0 are thus first seen at stage 1. Beards need no such check, since none
    // starts before stage 1.
    const accessories = stage === 0 ? [] : worn(glasses, stage);
    const facialHair = worn(beard, stage);
    // Each choice is passed as a list of one, or as an empty list with probability 0, so the
    // library has nothing to pick at random. The skin index is halved, so neighbours share a tone:
    // people 4 and 5 both use entry 2.
    const avatar = createAvatar(avataaars, {
        style: ["default"],
        top: [styles[style] ?? style],
        hairColor,
        skinColor: [pick(skin, index >> 1)],
        eyes: [index % 5 === 3 ? "happy" : "default"],
        eyebrows: [
            pick(
                gender === "Male"
                    ? ["defaultNatural", "raisedExcitedNatural", "defaultNatural"]
                    : ["default", "defaultNatural"],
                index,
            ),
        ],
        mouth: [pick(["smile", "twinkle", "smile"], index)],
        clothing: [pick(wardrobe[gender][stage], index)],
        clothesColor: [pick(cloth[gender], index)],
        accessories,
        accessoriesColor: [gender === "Male" ? "262e33" : "7a4038"],
        accessoriesProbability: accessories.length * 100,
        facialHair,
        facialHairColor: hairColor,
        facialHairProbability: facialHair.length * 100,
    });
    // This opening tag marks where the cheeks or wrinkles go in, just before the mouth. It has to
    // match the library's output exactly; if it doesn't, replace changes nothing and raises no
    // error.
    const mouth = '<g transform="translate(78 134)">';
    // Strips the outer svg tags and the metadata so that the figure can be nested in the disc. The
    // s flag lets the metadata match run across line breaks.
    const figure = avatar
        .toString()
        .replace(/^<svg[^>]*>|<metadata.*<\/metadata>|<\/svg>$/gs, "")
        .replace(mouth, [cheeks, "", wrinkles][stage] + mouth);

    if (stage === 0) return child(index, `#${pick(cloth[gender], index)}`, figure);
    // The offset puts the avatar's x 140 on the disc's centre at 32, whatever the scale: 32 - 140
    // * 0.245 is -2.3.
    return disc(index, place(32 - 140 * 0.245, -1, 0.245, figure));
}

// A child has a larger head on narrower shoulders: the head and neck of the figure, over shoulders of our own.
let necks = 0;
function child(index, clothes, figure) {
    const [scale, top] = [0.255, 3];
    // The counter gives each clip path its own id, so that a reference can't pick up another
    // child's clip if the drawings end up in one document.
    const id = `neck${necks++}`;
    // The clip ends at y 196 of the avatar grid, since it starts at -40 and is 236 tall. This
    // drops the avatar's own shoulders; at scale 0.255 and top 3 the cut falls at about y 53.
    const head = `<clipPath id="${id}"><rect x="-40" y="-40" width="360" height="236"/></clipPath><g clip-path="url(#${id})">${figure}</g>`;
    return disc(
        index,
        oval(32, 67, 17, 13, clothes),
        faint(0.25, oval(32, 55.4, 5.2, 2.5, "#000")),
        place(32 - 140 * scale, top, scale, head),
    );
}

// Infants serve every race, so their skin is a tone between the others.
function infant(gender, index) {
    const [skin, ink, clothes] = ["#F2C193", "#4A312C", `#${pick(cloth[gender], index)}`];
    // Three heads of hair are cycled over the six infants, so infants 0 and 3 share one.
    const hair = [
        line("M32 17c-5-2-3-8 1-7s3 4 0 4", ink, 1.8),
        shape("M21 20q11-9 22 0q-4 3-7 1q-4 4-8 0q-3 2-7-1", ink),
        line("M32 17v-5M29 17l-2-4M35 17l2-4", ink, 1.6),
    ];
    const bow = place(43, 18, 1, shape("M0 0l-5-5-1 7zM0 0l7-1-3 6z", clothes, 2), dot(0, 0, 1.8, "#FFF"));
    // Built from back to front, with the ears before the head so that it overlaps them. The
    // different cycles mix the features: closed eyes fall to infants 1 and 5 and the dummy to 2
    // and 5, so only infant 5 has both. For boys the bow is passed as false.
    return disc(
        index,
        oval(32, 64, 17, 16, clothes),
        oval(32, 51, 10, 8, "#FFF"),
        both(dot(14.5, 35, 3.6, skin)),
        oval(32, 33, 17.5, 17, skin),
        pick(hair, index),
        gender === "Female" && bow,
        both(faint(0.3, oval(21, 39, 3.4, 2.3, "#FF5A5A"))),
        both(
            index % 4 === 1
                ? line("M23 34q2.2-3 4.4 0", ink, 1.3)
                : [dot(25, 33.5, 2.1, ink), dot(25.6, 32.8, 0.7, "#FFF")],
        ),
        faint(0.2, line("M30.5 37q1.5 1.3 3 0", "#000", 1)),
        index % 3 === 2
            ? [
                  oval(32, 42.5, 5, 3.2, clothes),
                  line("M29.5 44a2.7 2.7 0 1 0 5 0", "#FFF", 1.1),
                  dot(32, 42.5, 1.7, "#FFF"),
              ]
            : marked("M28 40.5h8a4 4.2 0 0 1-8 0", "#7A3030", oval(32, 45, 3, 2, "#FF7C8A")),
    );
}

/**
 * The stone is taken by plain index rather than pick, so index must be 0 to 2. A new stone shape
 * also needs a higher count in the default export.
 */
function grave(gender, index) {
    const stones = [
        "M19 52V25a13 13 0 0 1 26 0v27z",
        "M20 52V19h-3l15-8 15 8h-3v33z",
        "M20 52V19q0-3 4-3 8-8 16 0 4 0 4 3v33z",
    ];
    const petals = gender === "Male" ? "#FFD95A" : "#FFB3C4";
    // Six petals stand 2.3 units from the centre, 1.047 radians or about 60 degrees apart. The
    // white middle follows them so that it covers their inner edges.
    const flower = (x, y) => [
        line(`M${x} ${y}v7`, "#4C8F52", 1),
        times(6, (petal) => dot(x + 2.3 * Math.cos(petal * 1.047), y + 2.3 * Math.sin(petal * 1.047), 1.5, petals)),
        dot(x, y, 1.4, "#FFF"),
    ];
    return svg(
        marked(
            "M0 32a32 32 0 0 1 64 0a32 32 0 0 1-64 0",
            "#E1E6EC",
            oval(32, 66, 44, 17, "#9CCB8B"),
            shape(stones[index], "#929CAB"),
            box(26, 21, 12, 24, "#AEB7C4", 2),
            line("M32 25v3M32 31.5v3M32 38v3", "#667183", 2.4),
            box(16, 48, 32, 6, "#76818F", 1.5),
            flower(44, 49),
            flower(20, 51),
        ),
    );
}

export default function () {
    const pictures = {};
    // Picture numbers start at 1 and have two digits, so index 0 is saved as "01" and index 9 as
    // "10". The person in picture 05 is therefore entry 4 in people.
    const add = (folder, svgs) =>
        svgs.forEach(
            (text, index) => (pictures[`UI/Icon/People/${folder}/${String(index + 1).padStart(2, "0")}`] = text),
        );

    for (const [gender, cast] of Object.entries(people)) {
        add(
            `${gender}/Infant`,
            times(6, (index) => infant(gender, index)),
        );
        add(
            `${gender}/Dead`,
            times(3, (index) => grave(gender, index)),
        );
        // Each gender has 16 people, drawn at three stages for three races, which makes 144
        // portraits. Infants and graves have no race folder and are added once per gender.
        for (const [stage, stageName] of stages.entries())
            for (const race of Object.keys(races))
                add(
                    `${gender}/${stageName}/${race}`,
                    times(cast.length, (index) => portrait(gender, race, stage, index)),
                );
    }
    return pictures;
}
