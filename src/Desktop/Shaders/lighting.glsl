// The light on a surface: shade from the sky or the room, two bands of sun, and the lamps that reach it.
#if ROOMS > 0
// For each room: centre and id, half size, and the light in it.
uniform vec4 rooms[ROOMS * 3];
#endif
#if LIGHTS > 0
// For each lamp: position and 1 / range squared, colour and room id (negative for every room), and its cone.
uniform vec4 lights[LIGHTS * 3];
#endif
uniform highp sampler2DShadow shadowAtlas;

// The atlas holds the far map in its left two thirds and the near map in the lower half of the rest.
float sunlight() {
    vec3 wide = vFarShadow;
    vec3 farAt = wide * vec3(1.0 / 3.0, 0.5, 0.5) + vec3(1.0 / 3.0, 0.5, 0.4998);
    float beyond = saturate((max(max(abs(wide.x), abs(wide.y)), abs(wide.z)) - 0.88) * 10.0);
#ifdef DISTANT
    return max(texture(shadowAtlas, farAt), beyond);
#else
    vec3 close = vNearShadow;
    bool isClose = max(max(abs(close.x), abs(close.y)), abs(close.z)) < 0.99;
    vec3 at = isClose ? close * vec3(1.0 / 6.0, 0.25, 0.5) + vec3(5.0 / 6.0, 0.25, 0.4998) : farAt;
    // Two filtered reads a texel apart, across the grid: nearly as soft as four, which every covered pixel pays for.
    const vec2 d = 1.0 / vec2(3072.0, 2048.0);
    float lit = texture(shadowAtlas, at + vec3(d * vec2(-0.65, -0.65), 0.0)) + texture(shadowAtlas, at + vec3(d * vec2(0.65, 0.65), 0.0));
    return max(smoothstep(0.0, 2.0, lit), isClose ? 0.0 : beyond);
#endif
}

#if ROOMS > 0
// The shade of the rooms around a point (w: how far it is indoors), and the id of the room it is in.
vec4 roomAt(vec3 p, vec3 n, out float roomId) {
    vec4 room = vec4(0.0);
    roomId = 0.0;
    vec3 probe = p + n * 0.1;
    for (int i = 0; i < ROOMS; i++) {
        vec3 depth = rooms[i * 3 + 1].xyz - abs(probe - rooms[i * 3].xyz);
        float weight = min(saturate(min(min(depth.x, depth.y), depth.z) * 10.0 + 0.5), 1.0 - room.w);
        room.rgb += rooms[i * 3 + 2].rgb * weight;
        room.w += weight;
        roomId = weight > 0.5 ? rooms[i * 3].w : roomId;
    }
    return room;
}

#if LIGHTS > 0
// 1 when the lamp lights the room, or every room.
float lampIn(int lamp, float roomId) {
    return lights[lamp * 3 + 1].w < 0.0 || lights[lamp * 3 + 1].w == roomId ? 1.0 : 0.0;
}
#endif
#endif

// What the light at a point owes to where it is rather than to which way it faces: the rooms' shade (w: indoors), and the lamps
// (w: how much of the sun arrives). With ROOMS_FROM_CORNERS the rooms were found at the corners of the face.
void surroundingsAt(vec3 p, vec3 n, out vec4 room, out vec4 lamps) {
    room = vec4(0.0);
#if ROOMS > 0 && defined(ROOMS_FROM_CORNERS)
    room = vRoom;
#elif ROOMS > 0
    float roomId;
    room = roomAt(p, n, roomId);
#endif
#ifdef SHADOWS
    lamps.w = sunlight();
#else
    lamps.w = 1.0 - room.w;
#endif
    lamps.rgb = vec3(0.0);
#if LIGHTS > 0
    for (int i = 0; i < LIGHTS; i++) {
        vec3 to = lights[i * 3].xyz - p;
        float square = dot(to, to) + 0.0001;
        to *= inversesqrt(square);
        float fall = saturate(1.0 - square * lights[i * 3].w);
        fall *= fall * clamp(dot(n, to) * 1.3 + 0.55, 0.35, 1.0);
#ifdef SPOTS
        fall *= saturate(dot(to, lights[i * 3 + 2].xyz) + lights[i * 3 + 2].w);
#endif
#if ROOMS > 0 && defined(ROOMS_FROM_CORNERS)
        fall *= vLampIn[i];
#elif ROOMS > 0
        fall *= lampIn(i, roomId);
#endif
        lamps.rgb += lights[i * 3 + 1].rgb * fall;
    }
#endif
}

// The light from what surroundingsAt found, on a surface facing as vFacing. sun: how much of the sun's light arrives.
vec3 lightFrom(vec4 room, vec4 lamps, vec3 facing, out float sun) {
    float indoors = room.w;
    vec3 shade = room.rgb + ambient.rgb * (1.0 - indoors);

    float key = facing.x;
#if defined(SKIN) || defined(EYES)
    // Skin stays warm in blue shade.
    shade = mix(shade, dot(shade, vec3(0.3, 0.5, 0.2)) * vec3(1.12, 1.03, 1.0), 0.55);
    shade *= mix(vec3(1.02, 0.92, 0.92), vec3(1.09, 1.07, 1.05), smoothstep(0.0, 0.22, key));
#elif defined(SWAY)
    shade *= vec3(1.01, 0.98, 0.93) + 0.06 * key;
#else
    // Indoors the walls throw light back, which evens it out.
    float form = 0.85 + 0.06 * smoothstep(-0.3, -0.1, key) + 0.06 * smoothstep(0.2, 0.4, key) + 0.04 * key;
    shade *= mix(form, 1.06, indoors * 0.36);
    // What faces down is lit from the ground, and so warmer.
    shade *= 1.0 + vec3(0.1, 0.05, -0.04) * saturate(facing.z);
#endif

#if defined(SKIN) || defined(EYES)
    sun = 0.42 * smoothstep(-0.12, 0.12, facing.y);
#elif defined(SWAY)
    // Leaves let light through.
    sun = 0.3 + 0.7 * smoothstep(-0.25, 0.35, facing.y);
#else
    sun = 0.66 * smoothstep(0.0, 0.1, facing.y) + 0.34 * smoothstep(0.3, 0.48, facing.y);
#endif
    sun *= lamps.w;
    vec3 light = shade + sunColor.rgb * sun;

#if LIGHTS > 0
    float amount = max(max(lamps.r, lamps.g), max(lamps.b, 0.0001));
    light = mix(light, max(lamps.rgb * (0.92 / amount) + 0.16, light), 1.0 - exp(-1.9 * amount));
#endif
    return light;
}

// facing: as vFacing. indoors: 1 inside a room. sun: how much of the sun's light arrives.
vec3 lightOn(vec3 p, vec3 n, vec3 facing, out float indoors, out float sun) {
    vec4 room, lamps;
    surroundingsAt(p, n, room, lamps);
    indoors = room.w;
    return lightFrom(room, lamps, facing, sun);
}
